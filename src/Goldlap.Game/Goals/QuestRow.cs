/*
 * Shows a quest's current goal and claims its reward. The level in Data.questLV and the quest's
 * statistic are the only changing state: the watch passes both to SetQuest, which redraws the
 * stars, text and button. A claim only raises the level and leaves the redraw to the watch.
 */
namespace Goldlap.Game.Goals;

/// <summary>A levelled quest, with a star for each level. Once it is complete it moves to the end of its list.</summary>
public sealed class QuestRow : Card
{
    private static readonly SKColor Unreached = Colours.Rgb(0x666666);

    private readonly QuestDesign.Quest _quest;
    private readonly int _number;
    private readonly Icon[] checkImages;

    public QuestRow(QuestDesign.Quest quest, int number)
    {
        (_quest, _number, Padding) = (quest, number, Insets.Sides(20, 14));
        checkImages = [.. quest.cnt.Select(_ => new Icon("icons/star", 36))];
        getRubyButton = new ClaimButton(OnGetQuestRubyButtonClick);
        var titleText = Label.Term(Lettering.Heading, quest.titleStr).Aligned(Align.Start);
        Add([
            Icon.Tile(quest.icon, Theme.Car),
            new Column(0) { titleText, cntText, new Row(4) { checkImages } }.Grow(),
            getRubyButton,
            Watch.Value(() => (Level, QuestDesign.StatisticOf(number)), state => SetQuest(state.Level, state.Item2)),
        ]);
    }

    public Label cntText { get; } = new Label(Lettering.Small).Aligned(Align.Start);

    public ClaimButton getRubyButton { get; }

    /// <summary>
    /// The level counts the goals already claimed, so with 5 goals the levels 0 to 4 are open and 5
    /// means complete.
    /// </summary>
    public bool IsComplete => Level >= _quest.cnt.Count;

    private int Level => Data.questLV[_number];

    private void OnGetQuestRubyButtonClick(Node rubyImage)
    {
        // This also refuses a complete quest, which keeps Level a valid index below, as long as
        // the design lists a reward for each goal.
        if (QuestDesign.Shipped.CanClaim(_number))
        {
            // Level reads the stored value each time, so the reward and star must be used before
            // it is raised. At level 2, ruby[2] is paid and the third star punched, then the level
            // becomes 3.
            Reward.Pay(Currency.Ruby, _quest.ruby[Level], rubyImage);
            checkImages[Level].Punch(0.8f, 0.3f);
            Data.questLV[_number]++;
            if (IsComplete)
            {
                BringToFront();
            }
        }
    }

    private void SetQuest(int lv, long value)
    {
        for (var i = 0; i < checkImages.Length; i++)
        {
            // At level 2, stars 0 and 1 are lit and the rest are faded.
            checkImages[i].Tint = i < lv ? Theme.White : Theme.Ink.Faded(0.16f);
        }

        // A complete quest has no next goal. Without the return, the lookup below would read past
        // the end of the list.
        if (IsComplete)
        {
            (cntText.Text, Tint) = ($"[ {Markup.Coloured(T("C015002"), Unreached)} ]", Theme.Sand);
            getRubyButton.ShowTaken("C015002");
            return;
        }

        var goal = _quest.cnt[lv];
        // The value is not capped, and a claim does not reset it. With 250 against a goal of 100,
        // the claim leaves 250 standing against the next goal, which may be open to claim at once.
        cntText.Text = $"[ {Markup.Coloured(N0(value), value < goal ? Unreached : Theme.Red)} / {N0(goal)} ]";
        getRubyButton.ShowReward(_quest.ruby[lv], value, goal);
    }
}
