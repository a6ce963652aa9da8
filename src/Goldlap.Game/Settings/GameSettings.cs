using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Goldlap.Engine.Hosting;
using Goldlap.Game.Online.Games;

namespace Goldlap.Game.Settings;

/// <summary>
/// Addresses, ids and switches: the shipped defaults, overlaid by the optional settings.json in the data folder.
/// </summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private IHost _host = null!;

    /// <summary>The realtime database that holds the backup. Unset keeps the backup in the data folder.</summary>
    public required string? CloudUrl { get; init; }

    /// <summary>The daytime server to poll. Unset polls none.</summary>
    public required string? TimeHost { get; init; }

    public required GamesServiceSettings GamesService { get; init; }

    public required FirstAdNetworkSettings FirstAdNetwork { get; init; }

    public required SecondAdNetworkSettings SecondAdNetwork { get; init; }

    public required IReadOnlyList<Coupon> Coupons { get; init; }

    public required OutsideLinks Links { get; init; }

    /// <summary>Reads the settings. A file in the data folder that is damaged is logged and ignored as a whole.</summary>
    public static GameSettings Load(IHost host)
    {
        var settings = ReadOverlaid(host) ?? Defaults().Deserialize<GameSettings>(Strict)!;
        settings._host = host;
        return settings;
    }

    /// <summary>Whether <see cref="OpenLink"/> would open it: only web pages, and an unset link opens nothing.</summary>
    public static bool CanOpen(string? link) => AddressOf(link) is not null;

    /// <summary>Opens an http or https link in the browser. An unset link, or one of any other kind, opens nothing.</summary>
    /// <returns>Whether it was opened.</returns>
    public bool OpenLink(string? link)
    {
        if (AddressOf(link) is { } address)
        {
            _host.OpenLink(address);
            return true;
        }

        return false;
    }

    private static Uri? AddressOf(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    private static JsonObject Defaults() => ReadObject(ContentFiles.PathOf($"design/{FileName}"));

    private static JsonObject ReadObject(string path) =>
        JsonNode.Parse(File.ReadAllText(path), documentOptions: HandWritten) as JsonObject
        ?? throw new JsonException("The settings are not a JSON object.");

    private static GameSettings? ReadOverlaid(IHost host)
    {
        var path = Path.Combine(host.DataFolder, FileName);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var merged = Defaults();
            Overlay(merged, ReadObject(path));
            var settings = merged.Deserialize<GameSettings>(Strict)!;
            return settings.Coupons.All(coupon => coupon is { Code.Length: > 0, Rubies: >= 0, Emeralds: >= 0 })
                ? settings
                : throw new JsonException("A coupon needs a code and a reward that is not negative.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            host.Log($"{path} is ignored: {error.Message}");
            return null;
        }
    }

    /// <summary>Objects merge member by member; any other value, a list too, replaces the default.</summary>
    private static void Overlay(JsonObject target, JsonObject changes)
    {
        foreach (var (name, value) in changes)
        {
            if (target[name] is JsonObject inner && value is JsonObject innerChanges)
            {
                Overlay(inner, innerChanges);
            }
            else
            {
                target[name] = value?.DeepClone();
            }
        }
    }
}

/// <param name="PlayerId">Names the cloud account: one id on two machines finds one backup. Unset, the device id.</param>
public sealed record GamesServiceSettings(bool Enabled, string? PlayerId, string PlayerName, GPGSIds Ids);

public sealed record FirstAdNetworkSettings(bool Enabled, string UnitId, string TestUnitId);

public sealed record SecondAdNetworkSettings(bool Enabled, string GameId);

/// <summary>A code that pays once, in rubies or in emeralds.</summary>
public sealed record Coupon(string Code, int Rubies = 0, int Emeralds = 0)
{
    public (Currency Currency, int Amount) Reward => Emeralds > 0 ? (Currency.Emerald, Emeralds) : (Currency.Ruby, Rubies);

    /// <summary>Its flag in the save is kept under its code.</summary>
    public bool IsUsed() => Data.Store.Get(Code, false);

    public void MarkUsed() => Data.Store.Set(Code, true);
}

/// <summary>Pages outside the game, for <see cref="GameSettings.OpenLink"/>. Any of them may be unset.</summary>
public sealed record OutsideLinks(
    string? StorePage, string? Forum, string? Video, string? Social, IReadOnlyList<string?> OtherGames)
{
    /// <summary>The store page of the other game with this number; unset for a number the list does not have.</summary>
    public string? OtherGame(int number) => OtherGames.ElementAtOrDefault(number);
}
