/*
 * Builds the credits page in its constructor from a JSON table: the logo, a team line with the
 * version in it, then a card per section with a row per work.
 */
using Goldlap.Engine.Hosting;

namespace Goldlap.Game.Settings;

/// <summary>Who made the game, and the packages and fonts it is built with, each with its licence.</summary>
public sealed class Credits : SettingPage
{
    /// <summary>
    /// Read once by the static initialiser, so a table that cannot be read shows up when the type
    /// is first used.
    /// </summary>
    private static readonly Section[] Sections = ContentFiles.Read<Section[]>("design/credits.json");

    public Credits()
        : base("UIK_Credits", "icons/developer")
    {
        Add(new Image("ui/logo").Sized(450, 210));
        Add(new Label(Lettering.Small, () => T("UIK_CreditsTeam", ("VERSION", Stage.Host.Version))).Centred().Wrapped());
        Add(Sections.Select(BuildSection));
        Padding = new Insets(Bottom: 6);
    }

    /// <summary>
    /// The section's title is a term, while work names and licences are shown as the table has
    /// them.
    /// </summary>
    private static Card BuildSection(Section section) => new()
    {
        new Column(0)
        {
            Label.Term(Lettering.Heading, section.title).Tinted(Theme.Car).Centred(),
            section.works.Select(work => new Row(16)
            {
                new Label(Lettering.Small, work.name).Tinted(Theme.Ink).Grow(),
                new Label(Lettering.Small, work.licence),
            }),
        }.Grow(),
    };

    private sealed record Section(string title, Work[] works);

    private sealed record Work(string name, string licence);
}
