using System.Globalization;

namespace Thistlewick.StoreKillChild;

/// <summary>The keys and values the writer uses; the test checks against the same rules.</summary>
public static class KillChildKeys
{
    public static string Int(int i) => "k" + i.ToString(CultureInfo.InvariantCulture);

    public static int IntValue(int i) => i * 7;

    public static string Float(int i) => "f" + i.ToString(CultureInfo.InvariantCulture);

    public static float FloatValue(int i) => i / 3f;

    public static string Text(int i) => "s" + i.ToString(CultureInfo.InvariantCulture);

    public static string TextValue(int i) => "value " + i.ToString(CultureInfo.InvariantCulture);
}
