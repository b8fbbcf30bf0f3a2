/*
 * Checks that preferences survive restarts, damaged files and failed writes. Each test works on a
 * real file in a temporary folder of its own and judges a save by opening a second
 * DevicePreferences on the same path. Saving goes through a neighbouring ".new" file, which two
 * tests block with a directory of that name, and a file that can't be read is renamed to
 * ".damaged". Save and SaveInBackground share the same pending changes, so their order matters.
 */
namespace Orindel.Engine.Tests.Services;

public sealed class DevicePreferencesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ADamagedFileStartsAfreshAndValuesOutliveTheStage()
    {
        var path = Path.Combine(folder.FullName, "preferences.json");
        File.WriteAllText(path, "{ \"cut off");
        // Nothing here calls Save, so disposing the stage has to write the values.
        using (var stage = new Stage(new SteppedClock(), new DevicePreferences(path)))
        {
            stage.Preferences.SetFloat("volume", 1.5f);
            stage.Preferences.SetString("locale", "de");
        }

        var read = new DevicePreferences(path);
        // Asking for text as a number gives the fallback, 7.
        Assert.Equal((1.5f, "de", 7), (read.GetFloat("volume"), read.GetString("locale"), read.GetInt("locale", 7)));
        // The listing also proves that no ".new" file is left over.
        Assert.Equal(
            ["preferences.json", "preferences.json.damaged"],
            folder.GetFiles().Select(file => file.Name).Order()
        );
    }

    /// <summary>
    /// Valid JSON is not enough: an array at the top, or a number or null as a value, has the whole
    /// file set aside, and so does an empty file.
    /// </summary>
    [Theory]
    [InlineData("[\"de\"]")]
    [InlineData("{ \"locale\": 7 }")]
    [InlineData("{ \"locale\": null }")]
    [InlineData("")]
    public void AFileOfOtherValuesIsSetAside(string text)
    {
        var path = Path.Combine(folder.FullName, "preferences.json");
        File.WriteAllText(path, text);

        Assert.Empty(new DevicePreferences(path).Keys);
        Assert.True(File.Exists(path + ".damaged"));
    }

    [Fact]
    public void AnyTextIsKeptAsItWasWritten()
    {
        var path = Path.Combine(folder.FullName, "preferences.json");
        // Holds characters that JSON must escape, some beyond ASCII, and a tag that must come back
        // unchanged. The key has a quote as well, and the entry after it shows that reading finds
        // its way past them.
        const string text = "\"Grüße\" \\ <tab>\t \u2603";
        var preferences = new DevicePreferences(path);
        preferences.SetString("greeting \"", text);
        preferences.SetString("locale", "de");
        preferences.Save();

        var read = new DevicePreferences(path);
        Assert.Equal((text, "de"), (read.GetString("greeting \""), read.GetString("locale")));
    }

    [Fact]
    public void AFailedSaveIsReportedOnceAndTriedAgain()
    {
        using var log = new LogCapture();
        var path = Path.Combine(folder.FullName, "preferences.json");
        var obstacle = Directory.CreateDirectory(path + ".new");
        var preferences = new DevicePreferences(path);
        preferences.SetString("locale", "de");

        // Both saves fail, but only the first is reported. The change stays pending, so the third
        // succeeds without setting anything again.
        preferences.Save();
        preferences.Save();
        obstacle.Delete();
        preferences.Save();

        Assert.Single(log.Errors);
        Assert.Equal("de", new DevicePreferences(path).GetString("locale"));
    }

    [Fact]
    public void ASaveWaitsForTheWriteOnTheWorkerSoTheFileNeverGoesBack()
    {
        var path = Path.Combine(folder.FullName, "preferences.json");
        var preferences = new DevicePreferences(path);
        preferences.SetString("locale", "de");
        preferences.SaveInBackground();
        preferences.SetString("locale", "fr");
        // If this did not wait for the worker, the older "de" could be written last and replace
        // "fr".
        preferences.Save();

        Assert.Equal("fr", new DevicePreferences(path).GetString("locale"));
    }

    [Fact]
    public void AFailedWriteOnTheWorkerIsTriedAgainWithoutAFurtherChange()
    {
        using var log = new LogCapture();
        var path = Path.Combine(folder.FullName, "preferences.json");
        var obstacle = Directory.CreateDirectory(path + ".new");
        var preferences = new DevicePreferences(path);
        preferences.SetString("locale", "de");

        preferences.SaveInBackground();
        // Waits for the worker's write, which has failed, and fails on the same obstacle without a
        // second report.
        preferences.Save();
        obstacle.Delete();
        preferences.SaveInBackground();
        // Makes sure the worker is done before the file is read.
        preferences.Save();

        Assert.Single(log.Errors);
        Assert.Equal("de", new DevicePreferences(path).GetString("locale"));
    }
}
