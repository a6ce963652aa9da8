namespace Goldlap.Game;

/// <param name="Developer">Offers the developer panel and shortcuts, and uses test ads.</param>
/// <param name="CloudUrl">The database that holds the backup, in place of the one in the settings.</param>
/// <param name="Seed">Fixes all chance, for tests and tools.</param>
public sealed record GameOptions(bool Developer = false, string? CloudUrl = null, string? CloudToken = null, int? Seed = null)
{
    // The generated text would show the token.
    public override string ToString() => nameof(GameOptions);
}
