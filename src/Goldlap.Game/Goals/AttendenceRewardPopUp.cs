namespace Goldlap.Game.Goals;

/// <summary>What a daily check paid. It lies over the foot of the card, so that the new mark stays in sight.</summary>
public sealed class AttendenceRewardPopUp : PopUp
{
    private readonly Label titleText = new Label(Lettering.Heading).Centred().Wrapped();
    private readonly Counter rubyArea = new Counter(Currency.Ruby, 96).Wide(240);
    private readonly Counter emeArea = new Counter(Currency.Emerald, 96).Wide(240);

    public AttendenceRewardPopUp(Action close)
    {
        (BlocksPointer, Window.Anchor, Window.Width) = (false, Anchor.Bottom, 1000);
        SetContent(new Plate(Theme.Cream, 44) { Rim = 6, Padding = 36, BlocksPointer = true }.With(new Column(20)
        {
            titleText,
            new Row(24) { rubyArea, emeArea, Button.Term("UIK_Ok", Theme.Green, close).Grow() },
        }));
    }

    public void SetText(long rubyCnt, long emeCnt)
    {
        (rubyArea.Active, rubyArea.Value.Text) = (rubyCnt > 0, "+" + N0(rubyCnt));
        (emeArea.Active, emeArea.Value.Text) = (emeCnt > 0, "+" + N0(emeCnt));
        titleText.Text = $"{T("C023008")}\n<color=red>{T("C023009")}</color>\n"
            + $"<color=orange><size=40>< {T("C023010")} ></size></color>";
        Reopen();
    }

    // The card under it has dimmed the screen already.
    protected override void Draw(Painter painter)
    {
    }
}
