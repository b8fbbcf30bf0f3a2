/*
 * Checks when the document-backed preferences write, and how the local ones keep users apart.
 * SlowDocument holds each write open until Answer settles it and records the keys it carried, so a
 * test can place a failure or a new value in the middle of a save.
 */
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Config.Preferences;
using Orindel.Shared.Games;

namespace Orindel.Frontend.Tests.Config;

public sealed class UserPrefsTests
{
    private readonly SlowDocument document = new();

    [Fact]
    public async Task AFailedWriteIsMadeAgainAndASuccessfulOneIsNot()
    {
        var prefs = new FirestoreUserPrefsProvider(document);
        prefs.SetBool("Seen", true);

        // Awaiting the save does not throw although the write fails; the value simply goes out
        // again with the next Save. The third Save must write nothing, since nobody would answer
        // it and the await would hang.
        await document.Answer(prefs.Save(), new IOException());
        await document.Answer(prefs.Save());
        await prefs.Save();

        Assert.Equal(["Seen", "Seen"], document.Writes);
    }

    [Fact]
    public async Task AValueSetDuringAWriteGoesOutWithTheNextSave()
    {
        var prefs = new FirestoreUserPrefsProvider(document);
        prefs.SetInt("A", 1);
        var saving = prefs.Save();
        // Set while the write of A is still open, so that write lacks B. The next one carries both
        // keys, not just the new one.
        prefs.SetInt("B", 2);

        await document.Answer(saving);
        await document.Answer(prefs.Save());

        Assert.Equal(["A", "AB"], document.Writes);
    }

    [Fact]
    public void AccountsAndEnvironmentsShareNoLocalValue()
    {
        var device = new DevicePreferences();
        new LocalUserPrefsProvider(device, GameId.VivurOv, "prod", "ann").SetString("Key", "value");

        Assert.Equal(["urom_prod_ann_Key"], device.Keys);
        Assert.Null(new LocalUserPrefsProvider(device, GameId.VivurOv, "prod", "bob").GetString("Key"));
    }

    private sealed class SlowDocument : DocumentReference
    {
        private TaskCompletionSource write = new();

        public List<string> Writes { get; } = [];

        public override Task SetAsync(object data, SetOptions? options = null)
        {
            Writes.Add(string.Concat(((Dictionary<string, object?>)data).Keys));
            return (write = new()).Task;
        }

        /// <summary>
        /// The argument prefs.Save() is evaluated before this body runs, so its SetAsync has
        /// already put a fresh source in the field, and that is the one settled here.
        /// </summary>
        public Task Answer(Task saving, Exception? failure = null)
        {
            write.SetFromTask(failure is null ? Task.CompletedTask : Task.FromException(failure));
            return saving;
        }
    }
}
