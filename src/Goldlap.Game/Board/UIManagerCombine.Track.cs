/*
 * Holds the controls for the rails, the skills and the timed items, and the curtain that covers a
 * change of rail. AddSkillControls gives each of the two HUDs its own SkillControls, while the
 * cast panel is shared and goes to the floaters. A change of rail calls PracticeSceneFadeIn, does
 * its work in the callback, and then needs PracticeSceneFadeOut to clear the curtain and its text.
 */
using Goldlap.Game.Skills;
using Goldlap.Game.Track;

namespace Goldlap.Game.Board;

// The controls of the track, the skills and the timed items.
public sealed partial class UIManagerCombine
{
    private const float SignFadeSeconds = 0.15f;

    private readonly Label sceneChangeText = Label.Term(Lettering.BoldTitle, "UIK_RailChanging").Anchored(Anchor.Centre).Hidden();

    public UpAndDownButton upAndDownButton { get; } = new(isLV2: false, StripButtonSize);

    public UpAndDownButton upAndDownButton2 { get; } = new(isLV2: true, StripButtonSize);

    public GoldPopUp _goldPopUp { get; } = new();

    public GoldTwicePopUp _goldTwicePopUp { get; } = new();

    /// <summary>
    /// Lazy because it needs the _goldTwicePopUp instance, which an initializer cannot reach.
    /// </summary>
    public GoldTwiceButton GoldTwiceButton => field ??= new(_goldTwicePopUp);

    public RailPanel railPanel { get; } = new();

    public IconButton RailButton { get; } = BuildRailButton();

    public SkillControls Skills1 { get; } = new(new ActiveSkillManager());

    public SkillControls Skills2 { get; } = new(new S2SkillManager());

    public CastSkill skillDelayPanel { get; } = new();

    public TimedItemSlot autoCombine { get; } = TimedItemSlot.Automatic(TimedItem.AutoCombine, "C034001", "C034002");

    public TimedItemSlot autoCreate { get; } = TimedItemSlot.Automatic(TimedItem.AutoCreate, "C034003", "C034004");

    public TimedItemSlot rubyBox { get; } = TimedItemSlot.GemBox(TimedItem.RubyBox, Currency.Ruby);

    public TimedItemSlot emeraldBox { get; } = TimedItemSlot.GemBox(TimedItem.EmeraldBox, Currency.Emerald);

    /// <summary>Draws the curtain for a change of rail, and calls back once it hides everything.</summary>
    public void PracticeSceneFadeIn(Action callback)
    {
        // The curtain's usual sign gives way to the rail text, which shares its place on the
        // curtain.
        sceneTransition.Sign.Hide();
        (sceneChangeText.Alpha, sceneChangeText.Active) = (0, true);
        sceneChangeText.FadeTo(1, SignFadeSeconds);
        Fade(0, 1).Then(callback);
    }

    /// <summary>
    /// The text and the curtain go inactive only after the fade ends, so neither vanishes while it
    /// is still visible.
    /// </summary>
    public void PracticeSceneFadeOut() => Fade(1, 0).Then(() => sceneChangeText.Active = sceneTransition.Active = false);

    private static IconButton BuildRailButton() =>
        new("icons/menu-rail", Theme.Green, () => Instance.MainUIButtonClick(PANEL_NAME.RAIL), "UIK_Rails", SkillButton.Side);

    /// <summary>The skills' buttons come last on their sides, so that the others keep their places when these appear.</summary>
    private void AddSkillControls()
    {
        foreach (var (hud, skills) in new[] { (Hud1, Skills1), (Hud2, Skills2) })
        {
            hud.LeftSide.Add(skills.Buttons);
            hud.RightSide.With(skills.AutoButton, skills.initCoolTimeButton);
            hud.Add(skills);
        }

        Floaters.Add(skillDelayPanel);
        // As a child of the curtain, the text is out of sight whenever the curtain is inactive.
        sceneTransition.Add(sceneChangeText);
    }
}
