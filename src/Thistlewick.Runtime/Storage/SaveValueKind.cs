namespace Thistlewick.Runtime.Storage;

/// <summary>The three kinds a stored value can have; the names are the file's own.</summary>
public enum SaveValueKind
{
    Int,
    Float,
    String,
}

public static class SaveValueKindNames
{
    public static string ToFileName(this SaveValueKind kind) => kind switch
    {
        SaveValueKind.Int => "int",
        SaveValueKind.Float => "float",
        _ => "string",
    };

    public static SaveValueKind? FromFileName(string? name) => name switch
    {
        "int" => SaveValueKind.Int,
        "float" => SaveValueKind.Float,
        "string" => SaveValueKind.String,
        _ => null,
    };
}
