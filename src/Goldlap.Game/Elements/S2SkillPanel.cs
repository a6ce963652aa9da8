/*
 * Makes both lists of rows in property initializers, which run before the constructor body wraps
 * each list in a scrolling page above its hint and ties the page to a tab. The panel keeps no
 * levels itself; the rows read and raise those in Data.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Skills;
using Goldlap.Game.Upgrades;

namespace Goldlap.Game.Elements;

/// <summary>The element board's skills: the active ones for emeralds on one tab, the create nodes on the other.</summary>
public sealed class S2SkillPanel : MainPanel
{
    public S2SkillPanel()
        : base("UIK_Skills", "icons/menu-skill", Theme.Green)
    {
        var active = BuildPage(activeSkillSlots, "S2_SkillHint");
        var create = BuildPage(CreateNodes, "S2_CreateHint");
        Tabs = new TabStrip(
            Theme.Green,
            new Tab("UIK_ActiveSkills", active, "icons/menu-skill"),
            new Tab("UIK_CreateSkills", create, "icons/skill-create"));
        Sheet.With(Tabs, active, create);
    }

    public TabStrip Tabs { get; }

    public IReadOnlyList<ActiveSkillSlot> activeSkillSlots { get; } =
        [.. Enumerable.Range(0, DataManager.S2_ACTIVE_SKILL_CNT).Select(BuildActiveSlot)];

    /// <summary>
    /// The index picks a node's prices, level and needed level, and node 1 opens by the level of
    /// node 0, so these tables must agree in order and length.
    /// </summary>
    public IReadOnlyList<ScS2CreateSkillNode> CreateNodes { get; } =
        [.. Enumerable.Range(0, ElementPrices.CreateNodes.Count).Select(type => new ScS2CreateSkillNode(type))];

    private static Column BuildPage(IEnumerable<Widget> rows, string hintTerm) => new Column(16)
    {
        new ScrollView(new Column(16) { rows }.Padded(new Insets(Bottom: 8))).Grow(),
        Label.Term(Lettering.Small, hintTerm).Wrapped().Centred(),
    }.Grow();

    /// <summary>
    /// Copies the shared upgrade and changes only how a shortfall is told. The lambda looks up the
    /// scene's dialog when that happens, not while the panel is built.
    /// </summary>
    private static ActiveSkillSlot BuildActiveSlot(int skill) => new(
        ActiveSkill.ElementBoard,
        skill,
        ActiveSkillSlot.UpgradeOf(ActiveSkill.ElementBoard, skill, Data.typeCarActiveSkillLV, ElementPrices.ActiveSkill) with
        {
            ShowShortfall = _ => UIManagerCombine.Instance.AlertPopUp.Tell(T("S2_SkillEmeraldsShort")),
        });
}
