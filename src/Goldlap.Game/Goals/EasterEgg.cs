using Goldlap.Game.Board;

namespace Goldlap.Game.Goals;

/// <summary>A secret that pays once, at the eleventh click on its owner.</summary>
public sealed class EasterEgg : Node
{
    public const int Clicks = 11;
    public const int Rubies = 100;

    private const string Picture = "icons/easter-egg";
    private const float WorldSize = 0.3f;
    private const float UiSize = 48;
    private const float LeanDegrees = 18;

    private int cnt;

    private EasterEgg(EGG_TYPE type, int num) => (this.type, this.num) = (type, num);

    public enum EGG_TYPE
    {
        /// <summary>An egg in the scenery, gone once it is found.</summary>
        GAME_OBJ,

        UI,

        /// <summary>A piece of the scenery itself, which stays.</summary>
        GO_S,
    }

    public EGG_TYPE type { get; }

    public int num { get; }

    /// <param name="disguise">The prop that it hides in, if any.</param>
    public static Sprite InScenery(int num, Art? disguise = null)
    {
        var egg = new EasterEgg(disguise is null ? EGG_TYPE.GAME_OBJ : EGG_TYPE.GO_S, num);
        var body = new Body(Shape.Box(WorldSize * 1.5f, WorldSize * 1.5f), BodyKind.Trigger);
        body.Pressed += egg.OnClickEasterEgg;
        return new Sprite(disguise ?? Picture) { Size = disguise is null ? new Vector2(WorldSize) : null, Rotation = LeanDegrees }
            .With(egg, body)
            .Sorted(SortLayers.Marks);
    }

    /// <summary>An egg that lies at an edge of whatever widget it is added to.</summary>
    public static Pressable InUi(int num, Anchor anchor)
    {
        var egg = new EasterEgg(EGG_TYPE.UI, num);
        var button = new Pressable { egg, new Icon(Picture, UiSize) { Rotation = LeanDegrees } }.Floating(anchor);
        button.Clicked += egg.OnClickEasterEgg;
        return button;
    }

    public void OnClickEasterEgg()
    {
        if (Data.UIManager is not { } screen || (type != EGG_TYPE.UI && screen.PanelOnCheck()))
        {
            return;
        }

        // The wobble is all that tells a curious player to keep going.
        Owner.Punch(0.03f * ++cnt, 0.15f);
        if (cnt < Clicks)
        {
            return;
        }

        cnt = 0;
        if (Data.easterEgg[num])
        {
            screen.easterEggPopUp.AlreadyFoundEasterEgg();
            return;
        }

        Data.easterEgg[num] = true;
        Data.Earn(Currency.Ruby, Rubies);
        screen.UpdateRubyText();
        screen.easterEggPopUp.DiscoverEasterEgg();
        if (type == EGG_TYPE.GAME_OBJ && Scene is BoardScene)
        {
            BoardEffect.Play(BoardEffect.ExtinctEffect, WorldPosition);
        }

        HideIfFound();
    }

    protected override void OnStart() => HideIfFound();

    private void HideIfFound() => Owner.Active = type != EGG_TYPE.GAME_OBJ || !Data.easterEgg[num];
}
