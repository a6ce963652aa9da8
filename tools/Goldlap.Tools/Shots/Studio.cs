using Goldlap.Game;
using Goldlap.Tools.Headless;
using SkiaSharp;

namespace Goldlap.Tools.Shots;

/// <summary>Starts games in one language, writes their pictures, and notes texts that a player could not read.</summary>
/// <param name="folder">Null draws the pictures without keeping them.</param>
public sealed class Studio(string? folder, Language language, float scale = 0.5f)
{
    /// <summary>Smaller letters than this, in screen units, are hard to read in a small window.</summary>
    private const float SmallestText = 17;

    public List<string> Taken { get; } = [];

    public List<string> Complaints { get; } = [];

    /// <summary>A new installation, before its first frame.</summary>
    public HeadlessGame NewGame(GameOptions? options = null)
    {
        var game = new HeadlessGame(options);
        game.Run.Data.SetLanguage((DataManager.SystemLanguage)Language.All.ToList().IndexOf(language));
        return game;
    }

    public HeadlessGame AtBoard(Action<DataManager>? arrange = null) => AtScene(DataManager.SCENE_TYPE.COMBINE, arrange);

    public HeadlessGame AtScene(DataManager.SCENE_TYPE scene, Action<DataManager>? arrange = null) =>
        NewGame().Enter(scene, arrange);

    public void Shoot(HeadlessGame game, string name)
    {
        using var picture = game.Picture(scale);
        Keep(picture, name);
        foreach (var label in game.Shown<Label>().Where(label => label.Text.Length > 0))
        {
            if (label.Style.Size * label.FittedScale < SmallestText || Terms.Parameter.IsMatch(label.Text))
            {
                Complaints.Add($"{name}: \"{label.Text}\" at size {label.Style.Size * label.FittedScale:0}");
            }
        }
    }

    public void Keep(SKImage picture, string name)
    {
        Taken.Add(name);
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
            using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.AsSpan());
        }
    }
}
