namespace Goldlap.Game.Jump;

/// <summary>Scores a point as its traffic car crosses the line behind the player.</summary>
public sealed class EnemyCollision(JumpGameManager _gameManager, JumpObstacleCar car)
{
    public void OnContact(Body other)
    {
        if (other.Layer == JumpLayers.Inspector && !_gameManager.IsGameOver)
        {
            _gameManager.ScoreEffect(car);
        }
    }
}
