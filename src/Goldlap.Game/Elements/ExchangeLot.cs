namespace Goldlap.Game.Elements;

/// <summary>The coins that one exchange takes, and those it gives.</summary>
public readonly record struct ExchangeLot(int materialUnit, int targetUnit);
