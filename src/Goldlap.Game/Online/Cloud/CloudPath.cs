using System.Security.Cryptography;
using System.Text;

namespace Goldlap.Game.Online.Cloud;

/// <summary>Names of nodes in the cloud database.</summary>
public static class CloudPath
{
    /// <summary>In ASCII order, so that push keys sort by the time they were made.</summary>
    private const string PushAlphabet = "-0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ_abcdefghijklmnopqrstuvwxyz";
    private const int PushTimeDigits = 8;
    private const int PushRandomDigits = 12;

    public static string[] Split(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Turns any id into exactly one path segment of its own, so that it cannot name another node.</summary>
    public static string Key(string id)
    {
        if (id.Length == 0)
        {
            return "%";
        }

        var key = new StringBuilder();
        foreach (var code in Encoding.UTF8.GetBytes(id))
        {
            key.Append(PushAlphabet.Contains((char)code) ? $"{(char)code}" : Uri.HexEscape((char)code));
        }

        return key.ToString();
    }

    /// <summary>A key that no other client will make. Not drawn from the game's dice: two players may share a seed.</summary>
    public static string PushKey(DateTime utcNow)
    {
        Span<char> time = stackalloc char[PushTimeDigits];
        var rest = Milliseconds(utcNow);
        for (var i = time.Length - 1; i >= 0; i--)
        {
            time[i] = PushAlphabet[(int)(rest % PushAlphabet.Length)];
            rest /= PushAlphabet.Length;
        }

        return string.Concat(time, RandomNumberGenerator.GetString(PushAlphabet, PushRandomDigits));
    }

    /// <summary>The database's measure of time: milliseconds since 1970.</summary>
    public static long Milliseconds(DateTime utc) => (long)(utc - DateTime.UnixEpoch).TotalMilliseconds;
}
