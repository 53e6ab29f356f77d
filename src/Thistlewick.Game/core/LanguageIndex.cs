using Thistlewick.Runtime.Services;
using Thistlewick.Runtime.Storage;

namespace Thistlewick.Game.Core;

/// <summary>
/// Reading and changing the language index under "LANG". The game only writes 0 to 3; any other
/// stored value is treated like an absent key, so a damaged store can never index past a table.
/// </summary>
public static class LanguageIndex
{
    public const int Count = (int)LANGUAGE_TYPE.NUM;

    public static bool IsValid(int index) => index is >= 0 and < Count;

    /// <summary>The index itself when valid, otherwise the plain read default 0.</summary>
    public static int Safe(int index) => IsValid(index) ? index : SaveKeys.Lang.Default;

    /// <summary>The plain read every component makes at creation or when its window opens.</summary>
    public static int Read(ISaveStore store) => Safe(SaveKeys.Lang.Read(store));

    /// <summary>
    /// The title screen's read: while no language has been chosen (or the stored one is unusable),
    /// the system language is mapped and written; then the stored index is returned.
    /// </summary>
    public static int ReadOrChooseFromSystem(ISaveStore store, IPlatformServices platform)
    {
        ArgumentNullException.ThrowIfNull(platform);
        int stored = SaveKeys.Lang.Read(store, SaveKeys.LangNeverChosen);
        if (!IsValid(stored))
        {
            SaveKeys.Lang.Write(store, (int)SystemLanguageMap.FromSystemLanguage(platform.SystemLanguage));
        }

        return Read(store);
    }

    /// <summary>The language button's step: 0, 1, 2, 3 and back to 0.</summary>
    public static int Next(int index)
    {
        int next = Safe(index) + 1;
        return next < Count ? next : 0;
    }

    /// <summary>Moves the stored language one step on and returns the new index.</summary>
    public static int WriteNext(ISaveStore store)
    {
        int next = Next(Read(store));
        SaveKeys.Lang.Write(store, next);
        return next;
    }
}
