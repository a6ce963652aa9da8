using Goldlap.Engine.Input;

namespace Goldlap.Game.Goals;

/// <summary>
/// For developers only: the Delete key starts a new game. A text input that has the focus keeps the key to itself.
/// </summary>
public sealed class ResetKey : Node
{
    protected override void OnFrame()
    {
        if (Data.IsDebugMode && Stage.Input.KeyWentDown(Key.Delete) && !Data.IsChangingScene)
        {
            Data.DeleteAll();
        }
    }
}
