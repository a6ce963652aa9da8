/*
 * Shows a score on a pooled label that stays 0.5 off the car in y. Follow has to be called after
 * each spawn: it sets text and target, then books the despawn half a second later.
 */
namespace Goldlap.Game.Jump;

/// <summary>The new score, floating over the car that earned it.</summary>
public sealed class ScoreEffect : HUD
{
    private const float Lifetime = 0.5f;

    private readonly Label _text = new Label(Lettering.BoldHeading).Tinted(Theme.Gold);

    private ScoreEffect()
    {
        distance = new Vector2(0, 0.5f);
        Add(_text);
    }

    public static PoolItem<ScoreEffect> Item { get; } = new("ScoreEffect", () => new ScoreEffect());

    public void Follow(Node car, int score)
    {
        _text.Text = Number(score);
        SetTartget(car);
        SetPositionHUD();
        this.Punch(0.4f, 0.2f);
        Despawn(Lifetime);
    }
}
