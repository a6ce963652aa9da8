using System.Globalization;
using System.Text.Json.Nodes;
using Goldlap.Game.Online.Cloud;
using Goldlap.Game.Online.Record;
using Goldlap.Game.Saving;
using Goldlap.Game.Start;
using STATUS = Goldlap.Game.Start.StartManager.STATUS;

namespace Goldlap.Game.Online;

// The steps of the start road. Each only asks; its answer writes the road's next status.
public sealed partial class FBManager
{
    private const string Index = "User";

    /// <summary>Counts the records made, so that a lookup from before one of them can be told from a current one.</summary>
    private int _joins;

    private static string Account => $"{User.accountType}/{CloudPath.Key(User.accountID)}";

    public void FirebaseInit(StartManager stManager) => Stage.Post(() => stManager.TakeAnswer(STATUS.FirebaseReady));

    public void CheckCurrentVersion(StartManager stManager) => database.Read("System/Version", answer => stManager.TakeAnswer(
        !answer.Succeeded ? STATUS.FirebaseReady : VersionCompare(TextOf(answer)) ? STATUS.VersionChecked : STATUS.VersionDinied));

    public bool VersionCompare(string? serverVersion) => AppVersion.Meets(appVersion, serverVersion);

    public void SearchUserId(StartManager stManager)
    {
        var isFirstStart = Data.PlainStore.Get(SaveKeys.FirstConnect, 1) > 0;
        LookUp(
            recordId => isFirstStart || recordId != Data.PlainStore.Get(SaveKeys.LinkedRecord, recordId),
            (recordId, isToBeOffered) =>
            {
                if (stManager.IsDestroyed)
                {
                    return;
                }

                if (recordId is null)
                {
                    stManager.TakeAnswer(STATUS.FBJoin);
                }
                else if (isToBeOffered)
                {
                    if (stManager.TakeAnswer(STATUS.FirstConnectButHasServerData))
                    {
                        User.userID = recordId;
                    }
                }
                else if (stManager.TakeAnswer(STATUS.AccountReady))
                {
                    Settle(recordId);
                }
            },
            () =>
            {
                stManager.retryCnt++;
                stManager.TakeAnswer(STATUS.FirebaseReady);
            });
    }

    /// <summary>
    /// After a sign-in during play. Saves move to the account's record only when that overwrites nothing unasked.
    /// </summary>
    public void SearchUserId() => LookUp(
        recordId => recordId != User.userID,
        (recordId, isToBeOffered) =>
        {
            if (recordId is not null && isToBeOffered)
            {
                var dialog = Data.UIManager?.AlertPopUp;
                dialog?.Ask(T("S001003"), () => LoadInPlay(recordId, null), () => dialog.Ask(T("S001004"), () => Join(null)));
            }
            else if (recordId is not null)
            {
                Settle(recordId);
            }
        });

    /// <summary>Makes a new record and links the account to it. Any earlier one stays in the database, unlinked.</summary>
    public void JoinID(StartManager stManager) =>
        Join(linked => stManager.TakeAnswer(linked ? STATUS.AccountReady : STATUS.VersionChecked));

    /// <summary>Learns the database's time by writing it into the record and reading it back.</summary>
    public void TimeCheck()
    {
        if (User.userID.Length == 0)
        {
            return;
        }

        var record = RecordPath(User.userID);
        database.Update(record, WithAccount(new JsonObject { ["TimeStamp"] = CloudTree.ServerTime() }));
        database.Read($"{record}/TimeStamp", answer =>
        {
            if (double.TryParse(answer.Value?.ToJsonString(), CultureInfo.InvariantCulture, out var milliseconds))
            {
                Data.TimeStamp = milliseconds;
            }
        });
    }

    private static string? TextOf(CloudAnswer answer) =>
        answer.Value is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    private static JsonObject WithAccount(JsonObject record)
    {
        (record["UserInfo/Type"], record["UserInfo/AccountID"]) = (User.accountType.ToString(), User.accountID);
        return record;
    }

    /// <summary>From now on the progress here belongs to this record, and may overwrite it.</summary>
    private static void Settle(string recordId)
    {
        Link(recordId);
        Data.PlainStore.Set(SaveKeys.FirstConnect, -1);
    }

    private static void Link(string recordId)
    {
        User.userID = recordId;
        Data.PlainStore.Set(SaveKeys.LinkedRecord, recordId);
        Data.Flush();
    }

    /// <param name="isStranger">Whether a record is not known to hold the progress that is played here.</param>
    /// <param name="found">Gets the account's record id, if any, and whether that is a stranger with progress in it.</param>
    private void LookUp(Func<string, bool> isStranger, Action<string?, bool> found, Action? failed = null) =>
        database.Read($"{Index}/{Account}", WhileCurrent(entry =>
        {
            // An entry that names no record links the account to none. Its own new one replaces it, and takes nobody's place:
            // the account's key is a node of its own.
            var recordId = TextOf(entry) is { Length: > 0 } text ? text : null;
            if (!entry.Succeeded)
            {
                failed?.Invoke();
            }
            else if (recordId is null || !isStranger(recordId))
            {
                found(recordId, false);
            }
            else
            {
                LookInto(recordId, holdsProgress => found(recordId, holdsProgress), failed);
            }
        }));

    /// <summary>
    /// A record that cannot be read must not pass for an empty one: the next save would overwrite it. One that is no group of
    /// values at all holds no progress to lose.
    /// </summary>
    private void LookInto(string recordId, Action<bool> found, Action? failed) =>
        database.Read(RecordPath(recordId), WhileCurrent(record =>
        {
            if (record.Succeeded)
            {
                found(CloudRecord.HoldsProgress(record.Value));
            }
            else
            {
                failed?.Invoke();
            }
        }));

    private void Join(Action<bool>? ended)
    {
        _joins++;
        var recordId = CloudPath.PushKey(Stage.Host.UtcNow);
        var created = LocalNow.ToString(CultureInfo.InvariantCulture);
        database.Update(RecordPath(recordId), WithAccount(new JsonObject { ["UserInfo/CreateTime"] = created }));
        database.Update(Index, new JsonObject { [Account] = recordId }, WhileCurrent(answer =>
        {
            if (answer.Succeeded)
            {
                Link(recordId);
            }

            ended?.Invoke(answer.Succeeded);
        }));
    }

    /// <summary>Drops an answer about an account that has been left, or given a new record, since the question was put.</summary>
    private Action<CloudAnswer> WhileCurrent(Action<CloudAnswer> answered)
    {
        var asked = (Account, _joins);
        return answer =>
        {
            if (asked == (Account, _joins))
            {
                answered(answer);
            }
        };
    }
}
