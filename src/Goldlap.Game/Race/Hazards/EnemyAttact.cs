namespace Goldlap.Game.Race.Hazards;

/// <summary>A map's way of throwing things onto the road.</summary>
public abstract class EnemyAttact : Node
{
    public abstract void Attack();
}
