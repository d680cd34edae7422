/*
 * Checks that a stored value read as another type gives the default, and that the revision counts
 * just the writes and deletions that alter something.
 */
namespace Pellory.Engine.Tests;

public class PreferencesTests
{
    readonly Preferences preferences = new([new("text", new("7", 0)), new("number", new(null, 7))]);

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_missing()
    {
        Assert.Equal((7, 5000, 0), (preferences.GetInt("number"), preferences.GetInt("text", 5000), preferences.GetInt("absent")));
        Assert.Equal(
            ("7", "none", ""), (preferences.GetString("text"), preferences.GetString("number", "none"), preferences.GetString("absent")));
    }

    [Fact]
    public void Only_a_real_change_is_a_new_revision()
    {
        preferences.SetInt("number", 7);
        preferences.DeleteKey("absent");
        Assert.Equal(0, preferences.Revision);

        // Putting the number 7 over the text "7" alters the type and so counts; DeleteAll then
        // removes two entries in one revision.
        preferences.SetInt("text", 7);
        preferences.DeleteAll();
        Assert.Equal(2, preferences.Revision);
    }
}
