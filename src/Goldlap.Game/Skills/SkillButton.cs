/*
 * Shows one SkillTimer and passes clicks to its SkillManager, which decides whether the skill may
 * be used. A watch on the timer's phase and seconds leads to Display, which derives the whole look
 * from the timer. The button itself remembers only the last phase shown.
 */
namespace Goldlap.Game.Skills;

/// <summary>Uses a skill. It glows while the skill runs, and fills again as the skill recharges.</summary>
public sealed class SkillButton : IconButton
{
    public const float Side = 100;

    private const float CoolingOpacity = 0.45f;

    private readonly Dial coolTimeFillImage = new(Theme.Sky, 7);
    private readonly Label applyText = new Label(Lettering.BoldBody).Floating(Anchor.BottomRight).At(-6, 2);
    private readonly Halo applyObject;
    private SkillPhase _phase;

    public SkillButton(SkillManager manager, int number)
        : base(manager.activeSkill[number].iconImage, Theme.Car, size: Side)
    {
        var timer = manager.Timers[number];
        applyObject = new Halo(Theme.Gold, Radius);
        Clicked += () => manager.OnMyButtonClick(number);
        Add([coolTimeFillImage.Sized(80, 80), applyObject, applyText]);
        Caption.BringToFront();
        Add(Watch.Value(() => (timer.Phase, timer.SecondsLeft), _ => Display(timer)));
    }

    private void Display(SkillTimer timer)
    {
        // Only cooling uses the dial: with 15 of 60 seconds left, Recharged gives a fill of 0.75.
        var (isRunning, isCooling) = (timer.Phase == SkillPhase.Running, timer.Phase == SkillPhase.Cooling);
        (Tint, Icon.Alpha) = (isRunning ? Theme.Orange : isCooling ? Theme.Navy : Theme.Car, isCooling ? CoolingOpacity : 1);
        (applyObject.Active, applyText.Text) = (isRunning, isRunning ? Number(timer.SecondsLeft) : "");
        (coolTimeFillImage.Fill, Caption.Text) = isCooling ? (timer.Recharged, Clock(timer.SecondsLeft)) : (0, "");
        // Punches on entering Running or Ready, but not Cooling. As _phase starts as Ready, a
        // skill that is ready from the outset causes no punch.
        if (_phase != timer.Phase && !isCooling)
        {
            this.Punch(0.2f, 0.25f);
        }

        _phase = timer.Phase;
    }
}
