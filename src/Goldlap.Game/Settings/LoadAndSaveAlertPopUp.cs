/*
 * Runs a cloud save or load behind a question. Both buttons go through Confirm, which checks the
 * connection, asks, shows a busy message, locks the buttons and hands this page to FBManager as
 * the ICloudNotice. SetIng locks and SetFree unlocks; nothing in this class calls SetFree, so the
 * buttons stay locked until the holder of the notice does.
 */
using Goldlap.Game.Board;
using Goldlap.Game.Online;

namespace Goldlap.Game.Settings;

/// <summary>Explains the cloud backup, and saves or loads it after a question. The cloud service reports the result.</summary>
public sealed class LoadAndSaveAlertPopUp : SettingPage, ICloudNotice
{
    public LoadAndSaveAlertPopUp()
        : base("UIK_CloudSave", "icons/cloud")
    {
        _saveBtn = Button.Term("icons/cloud-save", "UIK_CloudUpload", Theme.Green, OnSaveOnServerButtonClick);
        _loadBtn = Button.Term("icons/cloud-load", "UIK_CloudDownload", Theme.Orange, OnLoadFromServerButtonClick);
        Add(new Card { _alertContentText.Wrapped().Grow() }.Padded(28));
        Add(new Row(24) { _saveBtn.Grow(), _loadBtn.Grow() });
    }

    public Label _alertContentText { get; } = Label.Watching(Lettering.Body, () => Data.lastSaveTime, time => baseString + time);

    public Button _saveBtn { get; }

    public Button _loadBtn { get; }

    /// <summary>
    /// Put together on each read, so its terms come out in the language in force at that moment. It
    /// ends in a colon, after which the label adds the time of the last save.
    /// </summary>
    private static string baseString =>
        $"▶ {T("C020003")}\n<size=25>{T("C020004")}</size>\n\n"
        + $"▶ {T("C020005")}\n{T("C020009")}\n\n▶ {T("C020006")}\n\n\n▶ {T("C020008")} : ";

    public void OnSaveOnServerButtonClick() => Confirm("C020018", "C020020", FBManager.Instance.SaveData);

    public void OnLoadFromServerButtonClick() => Confirm("C020017", "C020019", FBManager.Instance.LoadData);

    public void SetIng() => _saveBtn.Interactable = _loadBtn.Interactable = false;

    public void SetFree() => _saveBtn.Interactable = _loadBtn.Interactable = true;

    /// <summary>
    /// Offline, the player gets a message and nothing is asked or locked.
    /// </summary>
    private void Confirm(string questionTerm, string busyTerm, Action<ICloudNotice> step)
    {
        var dialog = UIManagerCombine.Instance.AlertPopUp;
        if (!Data.IsInternetAvailable)
        {
            dialog.Tell(T("C020015"));
            return;
        }

        dialog.Ask(T(questionTerm), () =>
        {
            dialog.Tell(T(busyTerm));
            // Locking comes before the step, so that a step that reports back at once has its
            // SetFree take effect last.
            SetIng();
            step(this);
        });
    }
}
