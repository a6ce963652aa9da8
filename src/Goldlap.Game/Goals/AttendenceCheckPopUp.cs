/*
 * Runs the daily reward card, whose state lives in Data as the number of the last check and the
 * seconds until the next. A press on the button or a close while a check is due leads to Check,
 * which pays, saves, opens the reward pop-up and redraws the marks. Refresh works everything out
 * again from the stored count, and a watch calls it whenever IsDue changes. The design file's
 * length sets the length of a cycle.
 */
using System.Globalization;
using Goldlap.Engine.Hosting;
using Goldlap.Game.Online;

namespace Goldlap.Game.Goals;

/// <summary>
/// The daily reward: a check every twenty hours, in cycles of fifteen, each of which adds a tenth to the rubies.
/// </summary>
public sealed class AttendenceCheckPopUp : PopUp
{
    private const int Columns = 5;
    /// <summary>
    /// Added for each completed cycle. With fifteen days, checks 0 to 13 pay 100%, check 14 already
    /// pays 110%, and check 29 pays 120%.
    /// </summary>
    private const int BonusPercent = 10;

    private static readonly int[] rubyCnt = ContentFiles.Read<int[]>("design/attendance.json");

    private readonly AttendanceMark[] _marks = [.. rubyCnt.Select((rubies, day) => new AttendanceMark(day, rubies))];
    private readonly Label _countText = new Label(Lettering.Body).Centred();
    private readonly Label _lvText = new(Lettering.Heading);
    private readonly Label _expText = new Label(Lettering.BoldSmall).Centred();
    private readonly Label _perText = new Label(Lettering.Heading).Tinted(Theme.Ruby);
    private readonly ProgressBar _progressImage = new(Theme.Green, 44);

    public AttendenceCheckPopUp()
    {
        // Clamping at 0 stops the watched value from changing once the wait is over, when the
        // claim text replaces the countdown.
        var buttonText = Label.Watching(Lettering.BoldHeading, () => Math.Max(0, Data.attendCooltime), seconds =>
            seconds > 0 ? CalculateLimitTime(seconds) : T("C023001"));
        CheckButton = new Button(Theme.Green, OnAttendenceButtonClick) { buttonText.Centred() };
        // The reward's own button closes through the same handler; the check has just been made by
        // then, so the handler closes the card.
        _rewardPopUp = new AttendenceRewardPopUp(OnAnyButtonClick);
        Window.Width = 960;
        SetContent(Sheet = new Sheet("UIK_DailyReward", Theme.Green, "icons/calendar", OnAnyButtonClick)
        {
            _countText,
            new Grid(Columns, 12) { _marks },
            new Card { _lvText, _progressImage.With(_expText.Floating(Anchor.Fill)).Grow(), new Icon(Currency.Ruby), _perText },
            CheckButton,
            Watch.Value(() => IsDue, _ => Refresh()),
        });
    }

    public Sheet Sheet { get; }

    public Button CheckButton { get; }

    public AttendenceRewardPopUp _rewardPopUp { get; }

    public int MarksShown => _marks.Count(mark => mark.IsChecked);

    private static bool IsDue => Data.attendCooltime <= 0;

    /// <summary>
    /// The stored count is the number of the last check, from 0, so it is -1 before the first.
    /// </summary>
    private static int ChecksMade => Data.attendenceCheckCnt + 1;

    /// <summary>
    /// What a check pays; the first is number 0. The check that completes a cycle already has that cycle's bonus.
    /// </summary>
    public static int RubiesOf(int check) =>
        (int)((((check + 1) / rubyCnt.Length * (BonusPercent / 100f)) + 1) * rubyCnt[check % rubyCnt.Length]);

    /// <summary>Hours, minutes and seconds, as 19:02:05.</summary>
    public static string CalculateLimitTime(int value) =>
        string.Create(CultureInfo.InvariantCulture, $"{value / 3600:00}:{Clock(value % 3600)}");

    public void OnAttendenceButtonClick()
    {
        var toast = Data.UIManager!._simpleMessageAlert;
        if (!Data.IsInternetAvailable)
        {
            toast.MessageAlert($"{T("C023011")}\n{T("C023014")}");
        }
        else if (!IsDue)
        {
            toast.MessageAlert(T("C023012"));
        }
        else
        {
            Check();
        }
    }

    /// <summary>Closing makes a check that is due, so that none is missed. Offline it just closes.</summary>
    public override void OnAnyButtonClick()
    {
        // A close with a check due pays and leaves the card open to show the reward; the next
        // close finds nothing due and shuts it.
        if (IsDue && Data.IsInternetAvailable)
        {
            Check();
        }
        else
        {
            base.OnAnyButtonClick();
        }
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // Refresh reads whether this pop-up is open, so leaving it open would also keep a
        // completed card on show.
        _rewardPopUp.Hide();
    }

    private void Check()
    {
        // Incremented first, so that the number, the mark and the payment all belong to the new
        // check. Resetting the cooldown on the next line ends IsDue and so prevents a second
        // payment.
        var check = ++Data.attendenceCheckCnt;
        (Data.attendCooltime, Data.activeSkillCoolTimeInitLV, Data.IsDozerReset) = (DataManager.AT_LIMIT_SEC, 0, true);
        var mark = _marks[check % rubyCnt.Length];
        Reward.Pay(Currency.Ruby, RubiesOf(check), mark);
        Audio.Play("GetGem");
        // Has to come before Refresh, which shows the full card after a cycle's last check only
        // while the reward pop-up is open.
        _rewardPopUp.SetText(RubiesOf(check), 0);
        FBManager.Instance.SaveData();
        Refresh();
        mark.Punch(0.3f, 0.3f);
    }

    private void Refresh()
    {
        var (cycles, day) = Math.DivRem(ChecksMade, rubyCnt.Length);

        // The check that completes a cycle leaves the full card on show.
        var marks = day == 0 && _rewardPopUp.Active ? rubyCnt.Length : day;
        for (var i = 0; i < _marks.Length; i++)
        {
            // ChecksMade - marks is the first check of the cycle on show. After 17 checks of a
            // fifteen-day cycle, marks is 2 and the card starts at check 15: days 0 and 1 are
            // checked, and day 2 may be due. After 15 with the reward open, marks is 15, so the
            // card starts at check 0 and no day is due.
            _marks[i].ShowDay(RubiesOf(ChecksMade - marks + i), isChecked: i < marks, isDue: i == marks && IsDue);
        }

        _countText.Text = T("C023003") + N0(ChecksMade) + T("C023013");
        (_lvText.Text, _perText.Text) = ($"Lv.{Number(cycles + 1)}", $"{Number((cycles * BonusPercent) + 100)}%");
        (_expText.Text, _progressImage.Fill) = ($"{Number(day)}/{Number(rubyCnt.Length)}", (float)day / rubyCnt.Length);
        CheckButton.Tint = IsDue ? Theme.Green : Theme.Slate;
    }
}
