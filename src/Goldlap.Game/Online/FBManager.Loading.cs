/*
 * Replaces the progress played here by a record from the cloud. Every load goes through Fetch,
 * which raises isLoading, reads the record and hands it on only if Check accepts it and it holds
 * progress. On the start screen Adopt then runs at once; during play LeaveThenAdopt first moves to
 * the start scene. The flag stays up until Adopt ends or Fetch refuses, and SaveData and Send back
 * nothing up meanwhile.
 */
using System.Text.Json.Nodes;
using Goldlap.Game.Online.Cloud;
using Goldlap.Game.Online.Record;
using Goldlap.Game.Saving;
using Goldlap.Game.Start;

namespace Goldlap.Game.Online;

public sealed partial class FBManager
{
    /// <summary>
    /// Replaces the progress by the backup and goes to the start screen, or says why not in the scene's dialog.
    /// </summary>
    public void LoadData(ICloudNotice popup) => LoadInPlay(User.userID, popup);

    /// <summary>The same on the start screen, which then begins again from the logo.</summary>
    public void LoadData(StartManager stManager) => Fetch(
        User.userID,
        record =>
        {
            Adopt(User.userID, record);
            Data.SceneType = DataManager.SCENE_TYPE.TITLE;
        },
        message =>
        {
            stManager.alertPopUp.Tell(message);
            stManager.stat = StartManager.STATUS.AfterSocialLogin;
        });

    private static CloudRecord? Check(CloudAnswer answer)
    {
        try
        {
            // A failed read has no value, so its Error becomes the logged reason. A node that is
            // absent or no object comes without an Error and gets the fixed text.
            return new CloudRecord(
                answer.Value as JsonObject ?? throw new FormatException(answer.Error ?? "There is no such record."));
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            Stage.Host.Log($"The backup cannot be loaded: {error.Message}");
            return null;
        }
    }

    private void LoadInPlay(string recordId, ICloudNotice? popup) => Fetch(
        recordId,
        record =>
        {
            popup?.SetFree();
            Run(LeaveThenAdopt(recordId, record));
        },
        message =>
        {
            Data.UIManager?.AlertPopUp.Tell(message);
            popup?.SetFree();
        });

    private void Fetch(string recordId, Action<CloudRecord> found, Action<string> refused)
    {
        isLoading = true;
        database.Read(RecordPath(recordId), answer =>
        {
            // Only an object without progress counts as empty. A failed read has a null Value, so
            // it goes on to Check and ends in the try-later message instead.
            var isEmpty = answer.Value is JsonObject && !CloudRecord.HoldsProgress(answer.Value);
            if (!isEmpty && Check(answer) is { } record)
            {
                found(record);
            }
            else
            {
                isLoading = false;
                refused(isEmpty ? T("C020016") : TryLater("C020012"));
            }
        });
    }

    private IEnumerator<Wait> LeaveThenAdopt(string recordId, CloudRecord record)
    {
        yield return Wait.Until(() => !Data.IsChangingScene);
        Data.SceneType = DataManager.SCENE_TYPE.START;
        Data.ReplaceProgressAfterScene(() => Adopt(recordId, record));
    }

    private void Adopt(string recordId, CloudRecord record)
    {
        record.Apply();
        Settle(recordId);
        Data.loadCnt++;

        // An absence from the progress that was replaced is not owed to this one.
        (Data.DiffSec, Data.OfferedGold) = (0, 0);
        Data.Store.Delete(SaveKeys.PauseTime);
        Data.MarkTimeOfLeaving();
        Data.Save(SaveSets.All);
        // Lowered last, so that Send cannot back up progress that is only half replaced.
        isLoading = false;
    }
}
