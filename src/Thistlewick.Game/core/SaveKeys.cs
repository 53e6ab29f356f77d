namespace Thistlewick.Game.Core;

/// <summary>
/// Every key of the save store, with its kind and the default its readers use. Nothing outside this
/// class spells a key name, so a typo cannot silently start a second counter.
/// </summary>
public static partial class SaveKeys
{
    /// <summary>Language index 0 to 3; the plain read gives 0.</summary>
    public static readonly IntKey Lang = new("LANG");

    /// <summary>The title screen's first read of "LANG": this default means "never chosen".</summary>
    public const int LangNeverChosen = (int)LANGUAGE_TYPE.NUM;

    public static readonly FloatKey Bgm = new("BGM", 0.2f);
    public static readonly FloatKey Se = new("SE", 0.3f);

    public static readonly IntKey First = new("First");
    public static readonly IntKey Second = new("Second");
    public static readonly IntKey Review = new("Review");
    public static readonly IntKey End = new("END");
    public static readonly IntKey Mant = new("MANT");
    public static readonly IntKey Mask = new("MASK");
    public static readonly IntKey MantSet = new("MANTSet");
    public static readonly IntKey MaskSet = new("MASKSet");
    public static readonly IntKey Movie = new("Movie");

    /// <summary>Hearts in halves; 6 is three full hearts.</summary>
    public static readonly IntKey Hp = new("HP", 6);
    public static readonly IntKey Stamina = new("Stamina", 100);

    public static readonly IntKey NifeLv = new("nifeLV", 1);
    public static readonly IntKey AxeLv = new("axeLV");
    public static readonly IntKey HammerLv = new("hammerLV");
    public static readonly IntKey SwordLv = new("swordLV");
    public static readonly IntKey MailLv = new("mailLV");

    /// <summary>All fixed keys, for tools that list or check the store.</summary>
    public static IReadOnlyList<ISaveKey> Fixed { get; } =
    [
        Lang, Bgm, Se, First, Second, Review, End, Mant, Mask, MantSet, MaskSet, Movie,
        Hp, Stamina, NifeLv, AxeLv, HammerLv, SwordLv, MailLv,
    ];

    /// <summary>The level key of a tool that has levels (knife to mail).</summary>
    public static IntKey ToolLevel(TOOL_TYPE tool) => tool switch
    {
        TOOL_TYPE.NIFE => NifeLv,
        TOOL_TYPE.AXE => AxeLv,
        TOOL_TYPE.HAMMER => HammerLv,
        TOOL_TYPE.SWORD => SwordLv,
        TOOL_TYPE.MAIL => MailLv,
        _ => throw new ArgumentOutOfRangeException(nameof(tool), tool, "Only the knife, axe, hammer, sword and mail have levels."),
    };
}
