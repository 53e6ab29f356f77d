using System.Text;

namespace Thistlewick.Packaging;

/// <summary>
/// Moves a Windows program's starter (the .NET "apphost" Thistlewick.exe) out of its folder of
/// files to the folder above, so a player sees one Thistlewick.exe beside a "game" folder. The
/// starter holds the path of the game's assembly, relative to itself, in a fixed field of NUL
/// padding; the runtime is looked for beside that assembly, so rewriting the path is all it needs.
/// </summary>
public static class AppHostRedirect
{
    /// <summary>The size of the path field in the starter, NUL padding included.</summary>
    private const int FieldSize = 1024;

    /// <summary>The starter's bytes with <paramref name="from"/> replaced by <paramref name="to"/>, or null when the field is not there.</summary>
    public static byte[]? Rewrite(byte[] starter, string from, string to)
    {
        byte[] old = Encoding.UTF8.GetBytes(from);
        byte[] replacement = Encoding.UTF8.GetBytes(to);
        if (replacement.Length >= FieldSize)
        {
            return null;
        }

        int at = FieldStart(starter, old);
        if (at < 0)
        {
            return null;
        }

        byte[] result = (byte[])starter.Clone();
        Array.Clear(result, at, FieldSize);
        replacement.CopyTo(result, at);
        return result;
    }

    // The path is followed by NUL bytes up to the end of its field; an unrelated mention of the
    // same name elsewhere in the file is not.
    private static int FieldStart(byte[] starter, byte[] name)
    {
        int found = -1;
        for (int at = starter.AsSpan().IndexOf(name); at >= 0 && at + FieldSize <= starter.Length;)
        {
            if (!starter.AsSpan(at + name.Length, FieldSize - name.Length).ContainsAnyExcept((byte)0))
            {
                if (found >= 0)
                {
                    return -1;
                }

                found = at;
            }

            int next = starter.AsSpan(at + 1).IndexOf(name);
            at = next < 0 ? -1 : at + 1 + next;
        }

        return found;
    }
}
