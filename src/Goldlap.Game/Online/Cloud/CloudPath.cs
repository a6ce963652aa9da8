using System.Text;

namespace Goldlap.Game.Online.Cloud;

/// <summary>Names of nodes in the cloud database.</summary>
public static class CloudPath
{
    /// <summary>In ASCII order, so that push keys sort by the time they were made.</summary>
    private const string PushAlphabet = "-0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ_abcdefghijklmnopqrstuvwxyz";
    private const int PushTimeDigits = 8;
    private const int PushRandomDigits = 12;
    private const int GuidBytes = 16;

    /// <summary>Bytes of a new GUID that hold nothing but chance: bytes 7 and 8 carry its version and variant.</summary>
    private static ReadOnlySpan<byte> RandomBytes => [0, 1, 2, 3, 4, 5, 9, 10, 11, 12, 13, 14];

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

        // The rest must be unique, not secret. A new GUID's chance serves, without loading the system's TLS library, which is
        // 5 MB of memory, as the secure generator would on Linux. Only a cloud reached over HTTPS needs that library.
        Span<byte> random = stackalloc byte[GuidBytes];
        Guid.NewGuid().TryWriteBytes(random);
        Span<char> digits = stackalloc char[PushRandomDigits];
        for (var i = 0; i < digits.Length; i++)
        {
            digits[i] = PushAlphabet[random[RandomBytes[i]] % PushAlphabet.Length];
        }

        return string.Concat(time, digits);
    }

    /// <summary>The database's measure of time: milliseconds since 1970.</summary>
    public static long Milliseconds(DateTime utc) => (long)(utc - DateTime.UnixEpoch).TotalMilliseconds;
}
