/*
 * Shows the state of the doubled gold on a button and answers a click according to it.
 * PracticeManager names the state and Data holds the two timers; a watch on both timers runs
 * Display, which sets the effects, the level and the caption. OnFrame moves the icon independently
 * of that watch.
 */
using Goldlap.Game.Skills;
using static Goldlap.Game.Track.PracticeManager;

namespace Goldlap.Game.Track;

/// <summary>Opens the offer of doubled gold, and shows the time left while the boost runs or recharges.</summary>
public sealed class GoldTwiceButton : IconButton
{
    private const float BobHeight = 4;
    private const float IdleBobSeconds = 1;
    private const float RunningBobSeconds = 0.4f;

    private static readonly ParticleStyle Coins = new("icons/gold")
    {
        Rate = 7,
        Direction = (100, 170),
        Speed = (0.9f, 1.5f),
        Size = (0.13f, 0.18f),
        Gravity = 3,
        Spin = 240,
        EndScale = 0.8f,
    };

    private readonly GoldTwicePopUp _goldTwicePopUp;
    private readonly Label _goldTwiceLVText = new Label(Lettering.BoldTiny).Centred().Floating(Anchor.TopEdge).At(0, -8);
    private readonly Particles coinParticle = new(Coins);
    private readonly RainbowHalo goldTwiceApplyEffect;
    private readonly Halo goldTwiceAvailbleEffect;

    public GoldTwiceButton(GoldTwicePopUp offer)
        : base("icons/gold-twice", Theme.Orange, size: SkillButton.Side)
    {
        _goldTwicePopUp = offer;
        (goldTwiceApplyEffect, goldTwiceAvailbleEffect) = (new RainbowHalo(Radius), new Halo(Theme.Gold, Radius));
        Clicked += OnGoldTwiceButtonClick;
        Add([coinParticle, goldTwiceApplyEffect, goldTwiceAvailbleEffect, _goldTwiceLVText]);
        // The effects were added after the caption and would cover it if it were not brought
        // forward again.
        Caption.BringToFront();
        Add(Watch.Value(() => (Data.goldTwiceApplyTime, Data.goldTwiceCoolTime), _ => Display()));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var period = PracticeManager.IsGoldTwice ? RunningBobSeconds : IdleBobSeconds;
        // A full swing takes one period. While the boost runs, time 0.5 over 0.4 is 1.25 turns;
        // the fraction 0.25 is a quarter circle, so the icon stands at its full offset of 4.
        Icon.At(0, BobHeight * MathF.Sin((float)(Stage.Time / period % 1) * MathF.Tau));
    }

    private void Display()
    {
        var state = PracticeManager.GoldTwiceNow;
        var (isRunning, isCooling) = (state == GoldTwiceState.Running, state == GoldTwiceState.Recharging);
        coinParticle.Active = goldTwiceApplyEffect.Active = isRunning;
        // This halo marks the one state in which a click opens the offer.
        goldTwiceAvailbleEffect.Active = !isRunning && !isCooling;
        this.ShowSwitched(!isCooling, Theme.Orange);
        _goldTwiceLVText.Text = isRunning ? LevelText(PracticeManager.GoldTwiceLevel) : "";
        // The two timers share one caption, chosen by state, and it is blank when neither applies.
        Caption.Text = isRunning ? Clock(Data.goldTwiceApplyTime) : isCooling ? Clock(Data.goldTwiceCoolTime) : "";
        Caption.Tint = isRunning ? SwitchLook.OnText : SwitchLook.OffText;
    }

    private void OnGoldTwiceButtonClick()
    {
        var toast = Data.UIManager!._simpleMessageAlert;
        switch (PracticeManager.GoldTwiceNow)
        {
            case GoldTwiceState.Running:
                toast.MessageAlert(UISimpleMessageAlert.Message.GoldTwiceRunning, Theme.Gold);
                break;
            case GoldTwiceState.Recharging:
                toast.MessageAlert(UISimpleMessageAlert.Message.GoldTwiceCooling, Theme.Red);
                break;
            default:
                _goldTwicePopUp.Show();
                break;
        }
    }
}
