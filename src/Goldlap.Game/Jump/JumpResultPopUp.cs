namespace Goldlap.Game.Jump;

/// <summary>The end of a run: the car, what it won, and the count back to the board.</summary>
public sealed class JumpResultPopUp : AlertPopUp
{
    /// <summary>A player who is still clicking to jump must not click the result away unread.</summary>
    private const float GuardSeconds = 0.6f;

    private readonly Label _record = Label.Term(Lettering.BoldTitle, "UIK_NewRecord").Tinted(Theme.Gold).Centred();

    public JumpResultPopUp()
        : base("UIK_JumpOver", "icons/game-jump")
    {
        Extras.Add([new Showcase(Data.car[Data.minigameCarNum].image, height: 300, prizeShare: 1), _record]);
        Extras.Show();
        Buttons.Owner.Add(TimerText);
    }

    public Label TimerText { get; } = new Label(Lettering.Small).Centred().Tall(44);

    public void Present(JumpGameManager run, bool isRecord, Action leave)
    {
        Title.Bind(() => T(run.EndedInACrash ? "UIK_JumpCrash" : "UIK_JumpOver"));
        (_record.Active, _yesButton.Interactable) = (isRecord, false);
        After(GuardSeconds, () => _yesButton.Interactable = true);
        var (rubies, emeralds) = (Number(run.rubyCntInThisGame), Number(run.emeraldCntInThisGame));
        Tell(T("M003001", ("SCORE", Number(run.Score)), ("RES_RUBY", rubies), ("RES_EME", emeralds)), leave);
    }
}
