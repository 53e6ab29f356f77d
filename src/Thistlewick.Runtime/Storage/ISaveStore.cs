namespace Thistlewick.Runtime.Storage;

/// <summary>
/// The persistent key-value store that holds all progress. Keys are case-sensitive; a value is a
/// 32-bit integer, a 32-bit float or a string. The game uses each key with one kind; a write
/// sets the key's kind with its value, so a key left holding another kind is repaired by it.
/// Every read names its default, which it returns while the key is absent or holds another kind.
/// Every write is durable before the call returns.
/// </summary>
public interface ISaveStore
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
}
