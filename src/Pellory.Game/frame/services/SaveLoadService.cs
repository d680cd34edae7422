/*
 * Forwards each call to Machine.Preferences under the same key and keeps no copy. UiManager writes
 * its first-run markers straight to that store, so "1st" and the "Patch … Notes" keys share one
 * key space with whatever is saved here.
 */
namespace Pellory.Game;

/// <summary>The machine's preference store. When a value reaches the disk is the store's business.</summary>
public sealed class SaveLoadService : Behaviour, ISaveLoadService
{
    public void PrefsSetString(string key, string value) => Machine.Preferences.SetString(key, value);

    public string PrefsGetString(string key) => Machine.Preferences.GetString(key);

    public bool PrefsHasKey(string key) => Machine.Preferences.HasKey(key);

    public void PrefsSetInt(string key, int value) => Machine.Preferences.SetInt(key, value);

    public int PrefsGetInt(string key) => Machine.Preferences.GetInt(key);

    public int PrefsGetInt(string key, int defaultValue) => Machine.Preferences.GetInt(key, defaultValue);

    public string PrefsGetString(string key, string defaultValue) => Machine.Preferences.GetString(key, defaultValue);

    public void PrefsDeleteKey(string key) => Machine.Preferences.DeleteKey(key);
}
