using System.Globalization;

namespace Goldlap.Game.Online;

/// <summary>Versions written as dot-separated whole numbers.</summary>
public static class AppVersion
{
    /// <summary>
    /// The first component that differs decides, and a missing one is 0. A minimum that cannot be read locks nobody out.
    /// </summary>
    public static bool Meets(string version, string? minimum)
    {
        if (Components(version) is not { } own || Components(minimum ?? "") is not { } needed)
        {
            return true;
        }

        return needed.Select((component, i) => own.ElementAtOrDefault(i).CompareTo(component))
            .FirstOrDefault(order => order != 0) >= 0;
    }

    private static List<long>? Components(string version)
    {
        var components = new List<long>();
        foreach (var part in version.Split('.', StringSplitOptions.TrimEntries))
        {
            if (!long.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var component))
            {
                return null;
            }

            components.Add(component);
        }

        return components;
    }
}
