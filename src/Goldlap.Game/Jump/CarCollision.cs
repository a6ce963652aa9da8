namespace Goldlap.Game.Jump;

/// <summary>Turns the player's car's contacts with the traffic and the barriers into crashes.</summary>
public sealed class CarCollision(JumpGameManager gameManager, InputJump _inputJump)
{
    public void OnContact(Body other)
    {
        // Touching two things in one step is one crash.
        if (other.Layer == JumpLayers.Pickup || _inputJump.damaged || gameManager.IsGameOver)
        {
            return;
        }

        var (place, car) = (_inputJump.Position, other.Owner as JumpObstacleCar);
        var barrier = place with { Y = MathF.CopySign(JumpDesign.Values.BarrierY, place.Y) };
        Crush(car is null ? barrier : Vector2.Lerp(place, car.Position, 0.5f), car);
    }

    private void Crush(Vector2 pos, JumpObstacleCar? car)
    {
        Audio.Play("Merge");
        gameManager.Crush();
        _inputJump.Scene.Pools.Spawn(JumpEffects.Crash, pos);
        if (gameManager.IsGameOver)
        {
            _inputJump.Scene.Pools.Spawn(JumpEffects.Explosion, pos);
            car?.StopTrigger();
        }
    }
}
