using Orindel.Art;
using Orindel.Engine.Drawing;
using Orindel.Games.Spades.App.Profiles;
using Orindel.Shared.Profile;
using SkiaSharp;

namespace Orindel.Games.Spades.Tests;

/// <summary>Every face a Spades bot can be given is a picture of a person, not the silhouette of a missing one.</summary>
public sealed class SpadesBotAvatarTests
{
    public static TheoryData<string> BotAvatarIds()
    {
        var avatars = new SpadesPlayerAvatars();
        return
        [
            .. new[] { AvatarGenderEnum.Female, AvatarGenderEnum.Male }.SelectMany(gender =>
                avatars.GetAvatarIds(gender).Except(avatars.GetExcludedBotAvatarIds(gender))
            ),
            .. avatars.GetNeutralAvatarIds(),
        ];
    }

    [Theory]
    [MemberData(nameof(BotAvatarIds))]
    public void A_bot_avatar_resolves_to_a_face(string id)
    {
        var picture = Atlas.Find(id);

        Assert.NotNull(picture);
        Assert.True(ShowsFeatures(picture), $"{id} shows a blank head");
    }

    [Fact]
    public void The_missing_picture_shows_a_blank_head() => Assert.False(ShowsFeatures(Atlas.Get("Avatar_Default")));

    /// <summary>Whether the middle of the head, where the silhouette is one flat colour, holds eyes, a mouth or hair.</summary>
    private static bool ShowsFeatures(Sprite picture)
    {
        const int size = 100;
        using var bitmap = new SKBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Paint(canvas, SKRect.Create(size, size));

        var head = (
            from x in Enumerable.Range(40, 21)
            from y in Enumerable.Range(32, 19)
            select bitmap.GetPixel(x, y)
        ).ToList();
        var flat = head.GroupBy(color => color).MaxBy(group => group.Count())!.Key;
        return head.Count(color => Distance(color, flat) > 40) > head.Count / 20;
    }

    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
