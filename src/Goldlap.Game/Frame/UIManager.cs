using Goldlap.Engine.Input;

namespace Goldlap.Game.Frame;

/// <summary>
/// A scene's whole screen and its controller: layers, fades, the back key, the currency counters and the shared dialog.
/// A derived controller fills <see cref="Hud"/> and places those counters it wants.
/// </summary>
public abstract class UIManager : Widget
{
    public const float FadeSeconds = 0.25f;

    public static readonly Wait sec1 = 1;
    public static readonly Wait halfSeconds = 0.5f;
    public static readonly Wait point3Sec = 0.3f;
    public static readonly Wait point2Sec = 0.2f;
    public static readonly Wait point1Sec = 0.1f;

    private const float PunchStrength = 0.7f;
    private const float PunchSeconds = 0.3f;

    private readonly Counter[] _counters = [.. Enum.GetValues<Currency>().Select(currency => new Counter(currency))];

    protected UIManager() => Add([Hud, Floaters, Panels, PopUps, AlertPopUp, Flyers, _simpleMessageAlert, sceneTransition]);

    /// <summary>The bottom layer: what is always on screen.</summary>
    public Widget Hud { get; } = new();

    /// <summary>For labels that float over the game, under any panel.</summary>
    public Widget Floaters { get; } = new();

    public Widget Panels { get; } = new();

    public Widget PopUps { get; } = new();

    public AlertPopUp AlertPopUp { get; } = new();

    /// <summary>For icons that fly to a counter, over every panel and popup.</summary>
    public Widget Flyers { get; } = new();

    public UISimpleMessageAlert _simpleMessageAlert { get; } = new();

    /// <summary>Built when it is first needed, which in most scenes is never.</summary>
    public Goals.EasterEggPopUp easterEggPopUp => field ??= PopUps.Add(new Goals.EasterEggPopUp());

    protected SceneTransition sceneTransition { get; } = new();

    /// <summary>What the back key closes, first things first. By default the popups from the top down, then the panels.</summary>
    protected virtual IEnumerable<Node> _panels => PopUps.Children.Reverse().Concat(Panels.Children.Reverse());

    public Counter CounterOf(Currency currency) => _counters[(int)currency];

    /// <summary>Shows a currency's balance, with a bounce of its icon if wanted.</summary>
    public void UpdateCounter(Currency currency, bool punch = false)
    {
        var counter = CounterOf(currency);
        counter.Value.Text = N0(Data.Balance(currency));
        if (punch)
        {
            counter.Icon.Punch(PunchStrength, PunchSeconds);
        }
    }

    public void UpdateGoldText() => UpdateCounter(Currency.Gold);

    public void UpdateRubyText(bool punch = false) => UpdateCounter(Currency.Ruby, punch);

    public void UpdateEmeraldText(bool punch = false) => UpdateCounter(Currency.Emerald, punch);

    /// <summary>Whether a curtain is over the scene or lifting from it, as it does when the scene begins.</summary>
    public bool IsFading => sceneTransition.Active;

    /// <summary>Whether a menu panel is open.</summary>
    public virtual bool PanelOnCheck() => AnyActive(Panels);

    /// <summary>Whether the pointer is over the UI.</summary>
    public bool UIOnCheck() => Stage.Input.IsOverUi;

    /// <summary>Closes the first open panel or popup. False when there was none.</summary>
    public bool AllPanelOff()
    {
        var open = _panels.FirstOrDefault(panel => panel.Active);
        open?.Hide();
        return open is not null;
    }

    public virtual void EscapeKeyCheck()
    {
        if (sceneTransition.Active)
        {
            return;
        }

        if (AlertPopUp.Active)
        {
            AlertPopUp.Dismiss();
        }
        else if (!AllPanelOff())
        {
            Data.Save();
            AlertPopUp.Ask(T("S001005"), GameExit);
        }
    }

    public void GameExit() => Stage.Host.Quit();

    public void SceneFadeIn() => Fade(1, 0).Then(sceneTransition.Hide);

    public void SceneFadeOut(Action callback)
    {
        sceneTransition.Sign.Show();
        Fade(0, 1).Then(callback);
    }

    protected static bool AnyActive(Node layer)
    {
        for (var i = 0; i < layer.Children.Count; i++)
        {
            if (layer.Children[i].Active)
            {
                return true;
            }
        }

        return false;
    }

    protected Tween Fade(float from, float to)
    {
        sceneTransition.StopTweens();
        (sceneTransition.Alpha, sceneTransition.Active) = (from, true);
        return sceneTransition.FadeTo(to, FadeSeconds).Eased(Ease.Linear).Unscaled();
    }

    protected override void OnCreate()
    {
        Data.UIManager = this;

        // Fills the counters now, and again in each new language's number format.
        Add(Watch.Value(() => Stage.Terms.Language, _ => UpdateCounters()));
    }

    protected override void OnStart()
    {
        SceneFadeIn();
        Data.SetCameraDepth();
    }

    protected override void OnFrame()
    {
        if (Stage.Input.KeyWentDown(Key.Escape))
        {
            EscapeKeyCheck();
        }
    }

    private void UpdateCounters() => Array.ForEach(Enum.GetValues<Currency>(), currency => UpdateCounter(currency));
}
