namespace Goldlap.Game.Skills;

/// <summary>One board's skill buttons, automatic-use switch and cool-down reset. They appear as skills are bought.</summary>
public sealed class SkillControls : Node
{
    public SkillControls(SkillManager manager)
    {
        Manager = manager;
        Buttons = [.. manager.Timers.Select((_, number) => new SkillButton(manager, number))];
        coolTimeInitPopUp = new ActiveSkillPopUp(manager);
        AutoButton = new IconButton("icons/auto", Theme.Car, manager.OnAutoSkillButtonClick, size: SkillButton.Side);
        initCoolTimeButton =
            new IconButton("icons/reset", Theme.Purple, coolTimeInitPopUp.Show, "UIK_Recharge", SkillButton.Side);
        Add(Buttons.Select((button, number) =>
            Watch.Value(() => manager.Levels[number] > 0, isBought => button.Active = isBought)));
        Add(Watch.Value(() => manager.HasAnySkill, hasAny => AutoButton.Active = initCoolTimeButton.Active = hasAny));
        Add(Watch.Value(() => manager.IsAuto, isOn =>
        {
            AutoButton.ShowSwitched(isOn, Theme.Car);
            AutoButton.Caption.Text = $"AUTO\n{SwitchLook.Text(isOn)}";
        }));
    }

    /// <summary>It belongs in the world, where it runs on while these controls are hidden.</summary>
    public SkillManager Manager { get; }

    public IReadOnlyList<SkillButton> Buttons { get; }

    public IconButton AutoButton { get; }

    public IconButton initCoolTimeButton { get; }

    public ActiveSkillPopUp coolTimeInitPopUp { get; }
}
