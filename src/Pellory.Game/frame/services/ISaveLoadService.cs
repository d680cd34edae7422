/*
 * Lets callers read, write and delete stored texts and integers by key, with overloads that take
 * the caller's own default value.
 */
namespace Pellory.Game;

/// <summary>The preference store: texts and integers by key.</summary>
public interface ISaveLoadService
{
    bool PrefsHasKey(string key);

    string PrefsGetString(string key);

    string PrefsGetString(string key, string defaultValue);

    int PrefsGetInt(string key);

    int PrefsGetInt(string key, int defaultValue);

    void PrefsSetString(string key, string value);

    void PrefsSetInt(string key, int value);

    void PrefsDeleteKey(string key);
}
