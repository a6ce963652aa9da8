/*
 * Runs a pooled gold car that pays for each click and ends with a large payment. Touch and OnFrame
 * both lead to Break, by the last click or by the left edge, and Break pays, despawns the car and
 * advances the quest. touchCount is the only damage state: ShowDamage derives the dents, holes,
 * smoke, speed and gauge from it. OnSpawn resets it, since a reused car would otherwise return
 * wrecked.
 */
using Goldlap.Game.Driving;
using Goldlap.Game.Goals;

namespace Goldlap.Game.Board.Visitors;

/// <summary>
/// Crosses the board from the right. Every click pays, and it pays much more as it breaks or reaches the left edge.
/// </summary>
public sealed class GoldCar : SpecialCar
{
    public const int MAX_TOUCH_CNT = 20;

    /// <summary>
    /// The constructor is private, so cars are made through this pool entry.
    /// </summary>
    public static readonly PoolItem<GoldCar> Item = new("GoldCar", () => new GoldCar());

    /// <summary>
    /// Clicks 0 to 4 leave it whole, 5 to 11 show dents and one smoke trail, and from 12 on holes
    /// and a second trail join them.
    /// </summary>
    private const int DamagedFrom = 5;
    private const int WreckedFrom = 12;
    private const float Speed = 0.7f;
    private const float WreckedSpeed = 0.2f;
    private const float DrawnScale = 1.45f;

    /// <summary>Where its middle is when its nose touches the left edge.</summary>
    private const float EdgeX = -BoardArea.HalfWidth + 0.6f;

    private static readonly ParticleStyle Smoke = new("fx/puff")
    {
        Rate = 7,
        Direction = (50, 90),
        Speed = (0.5f, 0.9f),
        Size = (0.16f, 0.26f),
        Lifetime = (0.7f, 1),
        EndScale = 2,
        Colours = [Theme.Gray, Theme.Muted],
    };

    private static readonly ParticleStyle Glitter = new("fx/spark")
    {
        Rate = 8,
        Speed = (0.1f, 0.4f),
        Spread = new Vector2(0.8f, 0.45f),
        Colours = [Theme.Gold, Theme.Orange],
    };

    private readonly DirectMovement directMovement = new(-Vector2.UnitX, Speed);
    /// <summary>
    /// The negative X scale mirrors the picture; the dents and holes are its children and so follow
    /// the mirroring and the punch.
    /// </summary>
    private readonly Sprite _body = new("cars/gold-car") { Scale = new Vector2(-DrawnScale, DrawnScale) };
    private readonly Sprite _dents = new("cars/gold-car-dents");
    private readonly Sprite _holes = new("cars/gold-car-holes");
    private readonly Particles[] smokeEffect = [new Particles(Smoke).At(-0.35f, 0.05f), new Particles(Smoke).At(0.3f, 0)];
    private readonly ProgressBar gageImage = new ProgressBar(Theme.Orange, 28).Wide(180).At(0, -0.52f);

    private GoldCar()
        : base(new Vector2(1.6f, 1.1f))
    {
        Add(new Sprite("fx/glow") { Size = new Vector2(2.6f, 1.8f), Tint = Theme.Gold });
        Add([directMovement, _body.With(_dents, _holes), new Particles(Glitter), .. smokeEffect, gageImage]);
    }

    public int touchCount { get; private set; }

    public override void Touch() => TouchCar();

    protected override void OnSpawn()
    {
        touchCount = 0;
        ShowDamage();
    }

    protected override void OnFrame()
    {
        // Reaching the edge pays the full final amount, even without a click.
        if (Position.X <= EdgeX)
        {
            Break();
        }
    }

    private void TouchCar()
    {
        touchCount++;
        ShowDamage();
        _body.Punch(-0.14f, 0.1f, vibrato: 10);
        // Paid before the check below, so the twentieth click earns both its own lap and the final
        // sum. At a steady lap value a full run pays 20 laps by clicks and 20 at the break, 40 in
        // all.
        Pay(GoldOfLaps(1), isFinal: false);
        if (touchCount >= MAX_TOUCH_CNT)
        {
            Break();
        }

        Audio.Play("Punch2");
    }

    private void Break()
    {
        // Comes before Despawn, as the effects and the text are placed at the car's Position.
        Pay(GoldOfLaps(1) * MAX_TOUCH_CNT, isFinal: true);
        BoardEffect.Play(BoardEffect.CombineEffect, Position, DrawnScale);
        Despawn();
        Audio.Play("Merge");
        RepeatQuestPanel.UpdateRepeatQuestValue(RepeatQuestType.BrakeGoldCar, 1);
    }

    private void Pay(long gold, bool isFinal)
    {
        BoardEffect.Play(BoardEffect.FinishGoldEffect, Position, 1.3f);
        BoardEffect.Play(BoardEffect.ExtinctEffect, Position, 1.3f);
        Data.Earn(Currency.Gold, gold);

        // The final amount is long, and is kept clear of the screen's edge.
        var place = isFinal ? new Vector2(Math.Clamp(Position.X, -2, 2), Position.Y + 0.5f) : Position;
        UIGoldText.At(place).Scaled(isFinal ? 1.5f : 1).SetTextGoldCar(gold, isFinal);
    }

    private void ShowDamage()
    {
        // Each value is set both ways, on and off, so the same call repairs a respawned car.
        _dents.Active = smokeEffect[0].Active = touchCount >= DamagedFrom;
        _holes.Active = smokeEffect[1].Active = touchCount >= WreckedFrom;
        // A wreck slows from 0.7 to 0.2, which leaves more time for the remaining clicks.
        directMovement.Speed = touchCount >= WreckedFrom ? WreckedSpeed : Speed;
        // The cast avoids integer division: 5 clicks fill 0.25, not 0.
        gageImage.Fill = (float)touchCount / MAX_TOUCH_CNT;
    }
}
