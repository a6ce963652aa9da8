using Goldlap.Game.Goals;
using Goldlap.Game.Goals.Tutorial;

namespace Goldlap.Game.Board;

// Quests, missions, the guide, the tutorial, the daily reward and our other games.
public sealed partial class UIManagerCombine
{
    public QuestPanel _questPanel { get; } = new();

    public QuestButton questButton { get; } = new();

    public RepeatQuestPanel _repeatPanel { get; } = new();

    public ScNewGuideManager GuideLine { get; } = new();

    public AttendenceCheckPopUp _attendenceCheckPopUp { get; } = new();

    public OtherGamesPopUp OtherGamesPopUp { get; } = new();

    public NewGamePopUp newGamePopup { get; } = new();

    public Tutor Tutor => field ??= new Tutor(this);

    public PopUpGate Gate => field ??= new PopUpGate(this);

    public void PopAttendenceCheck() => _attendenceCheckPopUp.Show();

    /// <summary>
    /// Offers our other games once a run, once every lesson is learnt and the tutor has gone: a lesson that a race teaches
    /// stays to learn when its reminder has gone.
    /// </summary>
    private void NewGameCheck()
    {
        if (!Data.isNoAD)
        {
            newGamePopup.Show();
            Data.isNewGame = true;
        }
    }

    private void AddGoalPanels()
    {
        AddPanel(_questPanel, PANEL_NAME.QUEST);
        AddPanel(OtherGamesPopUp, PANEL_NAME.pop_OTHER_GAME);
        AddPanel(newGamePopup);
        AddPanel(_attendenceCheckPopUp, PANEL_NAME.pop_ATTEND_CHECK);
        AddPanel(_attendenceCheckPopUp._rewardPopUp, PANEL_NAME.pop_ATTEND_REWARD);
        Flyers.Add(Tutor);
        Add(Gate);
        EggHunt.HideIn(this);
    }

    private void StartGoals()
    {
        Add(new ResetKey());
        if (!Data.isNewGame)
        {
            After(1, () => Gate.Open(newGamePopup, NewGameCheck, awaits: () => Tutor.Active || !Data.IsTutComplete()));
        }
    }
}
