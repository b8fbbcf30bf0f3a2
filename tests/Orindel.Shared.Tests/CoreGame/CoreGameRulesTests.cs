/*
 * Pins the parts of the core game that have to give identical results wherever they run: the
 * random generator, placements, compression and text patches. The generator tests compare exact
 * numbers and count draws, and the compression tests cover both round trips and input that has to
 * be refused.
 */
using Newtonsoft.Json;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Tests.CoreGame;

public sealed class CoreGameRulesTests
{
    [Fact]
    public void TheGeneratorGivesTheKnownSequenceAndCarriesItsState()
    {
        var random = new CoreGameRandom(0UL);
        Assert.Equal($"{0xE220A8397B1DCDAF},{0x6E789E6AA1B965F4}", random.GetInternalState().ToString());
        // The first draw is the sum of the two state words, wrapped at 64 bits.
        Assert.Equal(0x509946A41CD733A3UL, random.Next());

        // A signed seed is taken by its bits, so -2 equals ulong.MaxValue - 1.
        var copy = new CoreGameRandom(-2);
        Assert.Equal(new CoreGameRandom(ulong.MaxValue - 1).Peek(), copy.Peek());
        // The state goes through JSON, which has to keep both 64-bit words exact.
        copy.SetInternalState(
            JsonConvert.DeserializeObject<CoreGameRandom.RandomState>(
                JsonConvert.SerializeObject(random.GetInternalState())
            )
        );
        // Shuffling three items uses three draws. The copy makes the same number by hand, and only
        // then do the two agree again.
        random.Shuffle(new[] { 1, 2, 3 });
        (_, _, _) = (copy.Next(), copy.Next(), copy.Next());
        Assert.Equal(random.Next(), copy.Next());

        Assert.Throws<ArgumentException>(() => new CoreGameRandom(-1));
        Assert.Throws<ArgumentException>(() => copy.SetInternalState(default));
    }

    [Fact]
    public void TheLargestDrawStaysBelowItsBound()
    {
        var random = new CoreGameRandom(1);
        // These words add up to the largest possible draw, which has to scale to 9 and not to 10.
        random.SetInternalState(new() { Seed0 = ulong.MaxValue, Seed1 = 0 });

        Assert.Equal(9, random.Next(10));
    }

    /// <summary>
    /// Equal scores share a place and the next place is skipped: 20, 20, 10, 5 gives 0, 0, 2, 3.
    /// The replaced player's 30 goes last in the second row, but in the third a tie with a human
    /// keeps its shared place 0. The index -1 matches nobody.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20, 20, 5 }, -1, new[] { 2, 0, 0, 3 })]
    [InlineData(new[] { 10, 30, 20 }, 1, new[] { 1, 2, 0 })]
    [InlineData(new[] { 20, 20 }, 1, new[] { 0, 0 })]
    public void Placements(int[] scores, int replaced, int[] places) =>
        Assert.Equal(
            places,
            CoreGameUtils.GetSortedPlacementWithBotsLast(
                scores,
                new Dictionary<int, CoreGamePlayerStatus> { [replaced] = CoreGamePlayerStatus.HumanReplacedByAgent }
            )
        );

    [Fact]
    public void BrokenBrotliIsAnError()
    {
        var whole = CompressionHelper.CompressText(string.Join(' ', Enumerable.Range(0, 3000)));

        Assert.Empty(CompressionHelper.DecompressBytes(CompressionHelper.CompressBytes([])));
        Assert.EndsWith(" 2999", CompressionHelper.DecompressText(whole));
        // Refused are a stream that was cut short, no bytes at all, bytes that are no stream, and
        // 5 MiB of zeros, which is small when compressed but too large once unpacked. Compressed
        // empty content, above, is valid.
        Assert.All(
            [whole[..^5], [], [0xFF, 0xFF, 0xFF], CompressionHelper.CompressBytes(new byte[5 << 20])],
            (byte[] bytes) => Assert.Throws<InvalidDataException>(() => CompressionHelper.DecompressBytes(bytes))
        );
    }

    [Fact]
    public void TheServersQuickStreamIsReadAsTheClientsOwn()
    {
        var text = string.Concat(Enumerable.Range(0, 200).Select(turn => $$"""{"Turn":{{turn}},"Name":"Jörg ♥"}"""));
        var quick = CompressionHelper.CompressTextQuickly(text);

        Assert.Equal(text, CompressionHelper.DecompressText(quick));
        Assert.Equal(text, CompressionHelper.DecompressText(CompressionHelper.CompressText(text)));
        // Compares bytes with characters: even the quick form has to shrink this repetitive text
        // to a quarter.
        Assert.InRange(quick.Length, 1, text.Length / 4);
    }

    [Theory]
    [InlineData("""{"Turn":1,"Name":"a+b"}""", """{"Turn":2,"Name":"Jörg 100% ♥+"}""")]
    [InlineData("", "new\nlines")]
    public void PatchesLeadFromOneTextToTheOther(string before, string after) =>
        Assert.Equal(
            after,
            CompressionHelper.ApplyCompressedPatches(before, CompressionHelper.CreateCompressedPatches(before, after))
        );

    /// <summary>
    /// The header counts characters, 2 before and 6 after. The brace and the UTF-8 bytes of ö are
    /// escaped with lower-case hex, while space, colon and plus stay as they are.
    /// </summary>
    [Fact]
    public void PatchesHaveTheAgreedTextForm() =>
        Assert.Equal(
            "@@ -1,2 +1,6 @@\n a \n+%7b:+%c3%b6\n",
            CompressionHelper.DecompressText(CompressionHelper.CreateCompressedPatches("a ", "a {:+ö"))
        );
}
