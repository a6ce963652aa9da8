using System.Globalization;
using System.Text.Json.Nodes;
using Goldlap.Game.Online.Cloud;
using Goldlap.Game.Online.Record;
using Goldlap.Game.Saving;

namespace Goldlap.Game.Online;

public sealed partial class FBManager
{
    /// <summary>Longer than the gaps between the purchases of a held button.</summary>
    public const float LullSeconds = 0.5f;

    /// <summary>The longest that a burst of calls puts off the backup of its first.</summary>
    public const float BurstSeconds = 2.5f;

    private bool _isSavePending;
    private Routine? _waitForLull;
    private double _burstBegan = double.NaN;
    private Action<bool>? _saveEnded;

    /// <summary>
    /// Saves locally and backs that save up, silently. Both happen as the frame ends, so they include what the caller changes
    /// after this call.
    /// </summary>
    public void SaveData()
    {
        if (!isLoading)
        {
            Data.Save(SaveSets.All);
            _isSavePending = true;
        }
    }

    /// <summary>The same, with the result in the scene's dialog.</summary>
    public void SaveData(ICloudNotice popup)
    {
        if (isLoading)
        {
            Stage.Post(popup.SetFree);
            return;
        }

        SaveData();
        _saveEnded += saved =>
        {
            Data.UIManager?.AlertPopUp.Tell(saved ? T("C020011") : TryLater("C020015"));
            popup.SetFree();
        };
    }

    /// <summary>
    /// For what can happen in every frame. It saves locally at once, but a whole record is dear, so a burst of calls is backed
    /// up once: after its last, or a few seconds after its first, whichever comes first.
    /// </summary>
    public void SaveDataInBurst()
    {
        Data.Save(SaveSets.All);
        _burstBegan = double.IsNaN(_burstBegan) ? Stage.Time : _burstBegan;
        _waitForLull?.Stop();
        _waitForLull = After(
            (float)Math.Clamp(_burstBegan + BurstSeconds - Stage.Time, 0, LullSeconds),
            () => (_isSavePending, _burstBegan) = (true, double.NaN));
    }

    /// <summary>The whole record, as a map from paths to values.</summary>
    public JsonObject Save()
    {
        var record = WithAccount(CloudRecord.OfSave());
        record["UserInfo/DeviceID"] = User.devID;
        record["UserInfo/Username"] = User.userName;
        record["UserInfo/LastSaveTime"] = LocalNow.ToString(CultureInfo.InvariantCulture);
        record["UserInfo/AppVer"] = appVersion;
        record["LAST_SAVE_TIME"] = CloudTree.ServerTime();
        return record;
    }

    private void SendPendingSave()
    {
        if (_isSavePending)
        {
            Send(_saveEnded);
            (_isSavePending, _saveEnded) = (false, null);
        }
    }

    private void Send(Action<bool>? ended)
    {
        if (isLoading || User.userID.Length == 0)
        {
            ended?.Invoke(false);
            return;
        }

        database.Update(RecordPath(User.userID), Save(), answer =>
        {
            if (answer.Succeeded)
            {
                Data.lastSaveTime = LocalNow.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);
            }
            else
            {
                Stage.Host.Log($"서버 저장 실패 {answer.Error}");
            }

            ended?.Invoke(answer.Succeeded);
        });
    }
}
