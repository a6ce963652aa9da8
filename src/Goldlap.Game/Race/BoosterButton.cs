namespace Goldlap.Game.Race;

/// <summary>The booster's button, whose ring runs out with the boost. It is absent until the racing skill is bought.</summary>
public sealed class BoosterButton : IconButton
{
    private const float Diameter = 210;
    private const float Rim = 6;
    private const float RingWidth = 16;
    private const float Depth = 8;
    private const float SpentAlpha = 0.5f;

    private readonly Dial _timerImage = new(Theme.Gold, RingWidth) { Fill = 1 };

    /// <param name="bannerRest">How far below the top of the screen the banner of a boost stops.</param>
    public BoosterButton(float bannerRest)
        : base("race/booster", Theme.Orange, size: Diameter)
    {
        Banner = new BoosterUI("race/booster", bannerRest);
        (IsSilent, Interactable, Active, Padding) = (true, false, Data.RacingSkillLV > 0, 0);
        Icon.Scaled(0.72f).At(0, -Depth / 2);
        Add(_timerImage.Floating(Anchor.Fill).Margined(Rim));
    }

    /// <summary>
    /// Whether a press would boost now, where that comes and goes while the button is on. The button looks usable, and takes a
    /// press, only while it would: read at each press and each drawing, it is right from the very frame on which it changes.
    /// </summary>
    public Func<bool>? TakesPress { get; set; }

    public override bool Interactable { get => base.Interactable && (TakesPress?.Invoke() ?? true); set => base.Interactable = value; }

    /// <summary>The glow around the screen while the booster runs, for the screen to put under its other widgets.</summary>
    public Image BoosterImage { get; } = new Image("race/edge-glow").Hidden();

    /// <summary>The banner that announces a boost, for the screen to put over its other widgets.</summary>
    public BoosterUI Banner { get; }

    public void Burn(float seconds, SKColor glow)
    {
        Interactable = false;
        BoosterImage.Tinted(glow).Show();
        _timerImage.FillTo(0, seconds).Eased(Ease.Linear);
        Banner.boosterCnt.Text = $"{T("UIK_RacingSkill")}  ×{N1(Booster.SpeedFactor)}";
        Banner.Apear();
    }

    public void Extinguish()
    {
        BoosterImage.Hide();
        _timerImage.StopTweens();
        (_timerImage.Fill, Icon.Alpha, Interactable) = (0, SpentAlpha, false);
    }

    protected override void Draw(Painter painter)
    {
        const float Groove = (Diameter / 2) - Rim;
        const float Body = Groove - RingWidth - Rim;

        // It takes no second click while it burns, but stays lit.
        var colour = BoosterImage.Active ? Tint : FaceColour;
        var depth = IsHeld ? Depth / 2 : Depth;
        Disc(0, Diameter / 2, Theme.Ink);
        Disc(0, Groove, Theme.Slate);
        Disc(0, Groove - RingWidth, Theme.Ink);
        Disc(0, Body, colour.Mixed(Theme.Ink, 0.35f));
        Disc(-depth / 2, Body - (depth / 2), colour);
        Disc(-Body / 4, Body * 0.66f, colour.Lighter(0.16f));

        void Disc(float y, float radius, SKColor fill) => painter.Canvas.DrawCircle(0, y, radius, painter.Fill(fill));
    }
}
