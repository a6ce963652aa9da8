namespace Goldlap.Game.Upgrades;

/// <summary>Added to a buy button, makes it buy over and over while it is held. Minimising the game ends the hold.</summary>
public sealed class ContinuingButton(Action buy) : HoldRepeat(() => Repeat(buy), FirstDelay, Interval)
{
    private const float FirstDelay = 0.275f;
    private const float Interval = 0.025f;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameRun.Current.Paused += Stop;
    }

    protected override void OnDestroy() => GameRun.Current.Paused -= Stop;

    private static void Repeat(Action buy)
    {
        Audio.Play("ButtonClick");
        buy();
    }
}
