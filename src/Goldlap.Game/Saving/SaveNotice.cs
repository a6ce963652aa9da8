using Goldlap.Engine.Input;

namespace Goldlap.Game.Saving;

/// <summary>Tells the player, over any scene, that the save was damaged or cannot be written.</summary>
public sealed class SaveNotice(DataManager data, string? damagedFileName) : AlertPopUp
{
    private bool _isFailing;

    protected override void OnCreate()
    {
        data.Flushed += OnFlushed;
        if (damagedFileName is not null)
        {
            Tell(T("UIK_SaveDamaged", ("FILE", damagedFileName)));
        }
    }

    protected override void OnFrame()
    {
        if (Stage.Input.TakeKey(Key.Escape))
        {
            Dismiss();
        }
    }

    private void OnFlushed(bool worked)
    {
        if (!worked && !_isFailing)
        {
            Tell(T("UIK_SaveFailed"));
        }

        _isFailing = !worked;
    }
}
