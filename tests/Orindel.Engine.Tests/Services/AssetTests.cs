/*
 * Checks that assets are found by address and type, and that loads of one asset share it until the
 * last is released. Loads finish only while the host runs, so the tests hand each load's task to
 * Host.Run before reading its result.
 */
using Orindel.Engine.Tests.Core;

namespace Orindel.Engine.Tests.Services;

public sealed class AssetTests : StageTest
{
    private AssetLibrary Assets => Stage.Assets;

    /// <summary>
    /// The failing cases are an unknown sprite, an unknown atlas and an asset of another type. Each
    /// ends in a null result instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("items[chip]", true)]
    [InlineData("items[gem]", false)]
    [InlineData("avatars[chip]", false)]
    [InlineData("text", false)]
    public void SpritesAreFoundByAddressAndFailureIsAValue(string address, bool exists)
    {
        Assets.Add(new SpriteAtlas("items", [new Sprite("chip", 1, 1, (_, _) => { })]));
        Assets.Add("text", () => "no sprite");
        var load = Assets.LoadAsync<Sprite>(address);
        Assert.False(load.IsDone);
        Assert.Equal(exists ? "chip" : null, Host.Run(load.Task)?.Name);
        Assert.Equal((exists, exists), (load.Succeeded, Assets.Exists<Sprite>(address)));
    }

    [Fact]
    public void AnAssetIsSharedUntilItsLastLoadIsReleased()
    {
        // The factory builds a new clip per call, so comparing references tells whether it ran
        // again.
        Assets.Add("music", () => new AudioClip("music", []), onWorker: true);
        var (first, second) = (Load(), Load());
        Assets.Release(first);
        // The second load still holds the clip, so this one must share it.
        var third = Load();
        Assert.Same(first.Result, third.Result);

        Assets.Release(second);
        Assets.Release(third);
        Assert.NotSame(first.Result, Load().Result);

        AssetLoad<AudioClip> Load()
        {
            var load = Assets.LoadAsync<AudioClip>("music");
            Host.Run(load.Task);
            return load;
        }
    }
}
