/*
 * Checks how records become stored fields and JSON and come back, with their types, defaults and
 * versions. DocumentMapper turns a record into fields and DocumentJson turns fields into text; the
 * tests chain the two or feed hand-written JSON to the reading side. Versioned, at the end, is a
 * small record that shows when Upgrade and Downgrade are called.
 */
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Profile;

namespace Orindel.Shared.Tests.Documents;

public sealed class DocumentMapperTests
{
    [Fact]
    public void ValuesKeepTheirTypesThroughJson()
    {
        // Each value is one that plain JSON could blur: 2.0 beside 2L, NaN, a half second before
        // the Unix epoch, and a user's key named "$time", which must not be taken for a timestamp.
        var fields = new Dictionary<string, object?>
        {
            ["whole"] = long.MaxValue,
            ["fractions"] = new List<object?> { 2.0, -0.1, 1e300, double.NaN, 2L },
            ["time"] = Timestamp.FromDateTime(new DateTime(1969, 12, 31, 23, 59, 59, 500)),
            ["reference"] = new DocumentPath("Default/v1"),
            ["map"] = new Dictionary<string, object?> { ["$time"] = "not a time", ["none"] = null },
        };

        Assert.Equal(fields, DocumentJson.ReadFields(DocumentJson.Write(fields)));
    }

    [Fact]
    public void ARecordKeepsItsMarkedFieldsAndTheDefaultsOfMissingOnes()
    {
        var profile = new PublicProfile
        {
            Level = 7,
            IsHuman = false,
            Statistics = { ["GamesWon"] = 1L << 40 },
        };
        var fields = DocumentJson.ReadFields(DocumentJson.Write(DocumentMapper.ToFields(profile)));
        // A missing field keeps the default of a new record, here a VipRank of 1, and a field the
        // type does not know is ignored.
        fields.Remove(nameof(PublicProfile.VipRankInfo));
        fields["Unknown"] = 1L;

        var read = DocumentMapper.FromStored<PublicProfile>(fields)!;

        Assert.Equal(
            (7, true, 1L << 40, 1),
            (read.Level, read.IsHuman, read.GetStatistic("GamesWon"), read.VipRankInfo.VipRank)
        );
        Assert.Equal(DateTime.UnixEpoch, read.LastLogin);
    }

    /// <summary>
    /// A missing V counts as version 0. Versions below 2 are passed to Upgrade; 2 and the newer 3
    /// are not, and the record reports version 2 in each case.
    /// </summary>
    [Theory]
    [InlineData("{}", 0u)]
    [InlineData("{\"V\":1}", 1u)]
    [InlineData("{\"V\":2}", null)]
    [InlineData("{\"V\":3}", null)]
    public void AnOlderRecordIsUpgradedOnce(string json, uint? from)
    {
        var record = new Versioned.Converter().FromFirestore(DocumentJson.Read(json))!;

        Assert.Equal((2u, from, from is not null), (record.V, record.UpgradedFrom, record.IsUpgraded));
    }

    /// <summary>
    /// The numbers are too large for their fields; 4294967296 is 2 to the power of 32. The last
    /// error does not come from ForeignConverter, which would turn 1 into text.
    /// </summary>
    [Theory]
    [InlineData("{\"V\":70000}", typeof(OverflowException))]
    [InlineData("{\"N\":[4294967296]}", typeof(OverflowException))]
    [InlineData("{\"When\":\"today\"}", typeof(InvalidCastException))]
    [InlineData("{\"Foreign\":1}", typeof(NotSupportedException))]
    public void ABadValueFailsTheRead(string json, Type error) =>
        Assert.Throws(error, () => DocumentMapper.FromStored<Versioned>(DocumentJson.Read(json)));

    [Fact]
    public void ARecordIsDowngradedBeforeItIsWritten()
    {
        // The constructor sets V to 2, but Downgrade runs before the fields are taken, so 1 is
        // stored. The unset date has to survive as well.
        var fields = DocumentMapper.ToFields(new Versioned { Numbers = [1, 2] });
        var read = DocumentMapper.FromStored<Versioned>(fields)!;

        Assert.Equal(1L, fields["V"]);
        Assert.Equal([1, 2], read.Numbers);
        Assert.Equal(default, read.When);
    }

    private sealed class Versioned : FirestoreData<Versioned>
    {
        public Versioned() => V = 2;

        [Stored("N")]
        public int[] Numbers { get; set; } = [];

        [Stored]
        public DateTime When { get; set; }

        [Stored, StoredWith(typeof(ForeignConverter))]
        public string? Foreign { get; set; }

        /// <summary>
        /// Not marked as stored, so a value here shows that Upgrade ran during this read.
        /// </summary>
        public uint? UpgradedFrom { get; private set; }

        public override void Upgrade(uint version) => UpgradedFrom = version;

        public override void Downgrade() => V = 1;
    }

    private sealed class ForeignConverter : UnifiedFirestoreConverter<string>
    {
        public override object? ToFirestore(string? value) => value;

        public override string? FromFirestore(object? value) => value?.ToString();
    }
}
