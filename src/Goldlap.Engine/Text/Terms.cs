using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Goldlap.Engine.Hosting;

namespace Goldlap.Engine.Text;

/// <summary>Supplies the named parameters of terms, such as <c>{GOLD}</c>, while it is registered.</summary>
public interface ITextParameters
{
    /// <summary>Null for a parameter that is not this provider's.</summary>
    string? GetParameterValue(string Param);
}

/// <summary>The term table in the run's current language.</summary>
public sealed partial class Terms(IHost host)
{
    private static readonly ConcurrentDictionary<Language, IReadOnlyDictionary<string, string>> Tables = new();

    private readonly List<ITextParameters> _providers = [];

    public Language Language
    {
        get;
        set
        {
            field = value;
            Retranslate();
        }
    } = Language.English;

    /// <summary>Rises whenever translated texts may have changed; bound labels follow it.</summary>
    public int Version { get; private set; }

    /// <summary>All terms of a language, from every file of its folder.</summary>
    public static IReadOnlyDictionary<string, string> TableOf(Language language) => Tables.GetOrAdd(language, static language =>
        Directory.EnumerateFiles(ContentFiles.PathOf($"text/{language.Code}"), "*.json")
            .SelectMany(ContentFiles.Read<Dictionary<string, string>>)
            .ToDictionary());

    [GeneratedRegex(@"\{(\w+)\}")]
    public static partial Regex Parameter { get; }

    /// <summary>The term's text. Parameters not given here are asked of the providers, the latest first.</summary>
    public string Translate(string key, params (string Name, string Value)[] parameters)
    {
        if (!TableOf(Language).TryGetValue(key, out var text))
        {
            host.ReportFault(new KeyNotFoundException($"The term {key} is missing in {Language.Name}."));
            return key;
        }

        return text.Contains('{') ? ApplyParameters(text, parameters) : text;
    }

    /// <summary>Adds a provider and translates every bound text again, unless it is registered already.</summary>
    public void Register(ITextParameters provider)
    {
        if (!_providers.Contains(provider))
        {
            _providers.Insert(0, provider);
            Retranslate();
        }
    }

    public void Unregister(ITextParameters provider) => _providers.Remove(provider);

    public void Retranslate() => Version++;

    private string ApplyParameters(string text, (string Name, string Value)[] given) => Parameter.Replace(text, match =>
    {
        var name = match.Groups[1].Value;
        return Array.Find(given, parameter => parameter.Name == name).Value
            ?? _providers.Select(provider => provider.GetParameterValue(name)).FirstOrDefault(value => value is not null)
            ?? match.Value;
    });
}
