using Microsoft.Xna.Framework.Input;
using Thistlewick.Runtime.Services;

namespace Thistlewick.Desktop.Input;

internal enum BindingNameKind
{
    /// <summary>Exactly one key or button, by its name.</summary>
    OneName,

    /// <summary>Something the enum would read but that is no single key: "None", a comma list ("Space,Enter" reads as another key), a number.</summary>
    NotOneName,

    /// <summary>No key or button at all ("Banana").</summary>
    Unknown,
}

/// <summary>Tells a key or button name apart from the things .NET's enum reading would also take.</summary>
internal static class BindingNameCheck
{
    public static BindingNameKind Of(string name, BindingDevice device)
    {
        string trimmed = name.Trim();
        if (trimmed.Length == 0)
        {
            return BindingNameKind.Unknown;
        }

        if (trimmed.Contains(',', StringComparison.Ordinal) || char.IsAsciiDigit(trimmed[0]) || trimmed[0] is '-' or '+'
            || string.Equals(trimmed, "None", StringComparison.OrdinalIgnoreCase))
        {
            return BindingNameKind.NotOneName;
        }

        bool known = device == BindingDevice.Keyboard ? IsDefined<Keys>(trimmed) : IsDefined<Buttons>(trimmed);
        return known ? BindingNameKind.OneName : BindingNameKind.Unknown;
    }

    /// <summary>True for the name of exactly one key or button.</summary>
    public static bool IsOne<T>(string name, out T value)
        where T : struct, Enum
    {
        value = default;
        BindingDevice device = typeof(T) == typeof(Keys) ? BindingDevice.Keyboard : BindingDevice.Gamepad;
        return Of(name, device) == BindingNameKind.OneName && Enum.TryParse(name.Trim(), ignoreCase: true, out value);
    }

    private static bool IsDefined<T>(string name)
        where T : struct, Enum =>
        Enum.TryParse(name, ignoreCase: true, out T value) && Enum.IsDefined(value);
}
