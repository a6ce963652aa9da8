using System.Text.Json.Nodes;
using Goldlap.Game.Online;
using Goldlap.Game.Online.Ads;
using Goldlap.Game.Online.Cloud;
using Goldlap.Game.Start;

namespace Goldlap.Tools.Headless;

// These work with the default, local services.
public sealed partial class HeadlessGame
{
    /// <summary>The cloud record of a game that has skipped the start screens.</summary>
    public const string RecordId = "headless-record";

    public bool IsOnline
    {
        get => Run.Data.IsInternetAvailable;
        set => ((LocalCloudDatabase)Run.Online.Cloud.Database).IsReachable = value;
    }

    /// <summary>What the player's cloud record holds at a path; null for nothing.</summary>
    public JsonNode? Backup(string path = "")
    {
        var file = Path.Combine(Host.DataFolder, LocalCloudDatabase.FileName);
        var tree = File.Exists(file) ? CloudTree.Parse(File.ReadAllBytes(file)) : null;
        return CloudTree.Find(tree, $"{FBManager.gameData}/{Run.Data.userInfo.userID}/{path}");
    }

    /// <summary>Sits through the ad that is showing.</summary>
    public void WatchAd()
    {
        var card = Shown<AdCard>().FirstOrDefault() ?? throw new InvalidOperationException("No ad is showing.");
        AdvanceUntil(() => !card.Active);
        Frame();
    }

    public void SkipAd() => ClickTerm("UIK_AD_SKIP");

    /// <summary>Waits through the logo and the intro, and presses the start button.</summary>
    public HeadlessGame PassStart()
    {
        AdvanceUntil(() => Stage.Scene.Find<StartManager>() is { startButton.Active: true });
        Click(Find<StartManager>().startButton);
        AwaitScene(DataManager.SCENE_TYPE.COMBINE);
        return this;
    }
}
