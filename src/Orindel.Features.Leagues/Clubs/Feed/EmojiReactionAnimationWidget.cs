/*
 * Shows a message's emoji and plays a burst of particles with a short pop of the image.
 * InitWithEmoji must come first: it records the icon name, gives the particles their sprite and
 * sets the image. PlayAnimation then shows the burst and scales the image up and back, and
 * disabling the component restores the resting state.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Features.Clubs;

namespace Orindel.Features.Leagues.Clubs.Feed;

/// <summary>A message's emoji, which bursts out of itself when the player reacts.</summary>
internal sealed class EmojiReactionAnimationWidget : Component
{
    /// <summary>
    /// The image grows to 1.4 times its size in 0.18 seconds and shrinks back in the same time,
    /// 0.36 seconds in all.
    /// </summary>
    private const float PopScale = 1.4f;
    private const double PopSeconds = 0.18;

    public required ParticleEmitter EmojiParticle { get; init; }
    public required ItemIconImage EmojiImage { get; init; }
    /// <summary>
    /// Nodes that are visible only for the animation: PlayAnimation activates them and OnDisabled
    /// hides them.
    /// </summary>
    public List<Node> AnimationElements { get; init; } = [];

    public string EmojiIconName { get; private set; } = "";

    public static Node Build(out EmojiReactionAnimationWidget widget, float size) =>
        Stack(
                ItemIcon(out var image, size),
                new Node("EmojiBurst")
                    .With(
                        new ParticleEmitter
                        {
                            Burst = 14,
                            Lifetime = (0.6f, 1.1f),
                            Speed = (300, 900),
                            Size = (36, 56),
                            Spin = (-90, 90),
                            Spread = 160,
                            Gravity = 600,
                            Drag = 2,
                        },
                        out var particle
                    )
                    .Size(size, size)
                    .At(0, 0)
                    .Hidden()
                    .As(out var burst)
            )
            .Named("Emoji")
            .Size(size, size)
            .With(
                new EmojiReactionAnimationWidget
                {
                    EmojiParticle = particle,
                    EmojiImage = image,
                    AnimationElements = [burst],
                },
                out widget
            );

    public void InitWithEmoji(EmojiType emoji)
    {
        // Set before ApplySprite is called, which compares the name it is given with this one and
        // would otherwise drop the sprite.
        EmojiIconName = emoji.ToEmojiImageString();
        // An emoji missing from the atlas gets the fallback sprite for its particles, passed under
        // the emoji's own name so that the check in ApplySprite accepts it.
        ApplySprite(
            Atlas.Find(EmojiIconName) ?? Atlas.Get(ClubsActivityFeedExtension.GetEmojiFallbackImageString()),
            EmojiIconName
        );
        EmojiImage.SetItem(EmojiIconName);
    }

    /// <summary>A late answer for an earlier emoji is ignored.</summary>
    public void ApplySprite(Sprite? sprite, string iconName)
    {
        if (iconName != EmojiIconName)
            return;
        // The emitter keeps its previous sprite when none is supplied.
        if (sprite is null)
        {
            Log.Warning("Sprite " + iconName + " is null. " + Node.Name);
            return;
        }
        EmojiParticle.Sprite = sprite;
    }

    public void PlayAnimation()
    {
        // The burst node is built hidden, so it is activated before the emitter plays.
        AnimationElements.ForEach(element => element.Active = true);
        EmojiParticle.Play();
        var image = EmojiImage.Node;
        Tweens
            .Sequence()
            .Append(Tweens.Value(1, PopScale, PopSeconds, scale => image.Scale = new(scale, scale)))
            .Append(Tweens.Value(PopScale, 1, PopSeconds, scale => image.Scale = new(scale, scale)))
            .SetLink(Node);
    }

    protected override void OnDisabled()
    {
        // Disabling can interrupt the pop halfway, for example at scale 1.2; without this reset
        // the emoji could come back enlarged.
        EmojiImage.Node.Scale = Vector2.One;
        EmojiImage.Node.Rotation = 0;
        AnimationElements.ForEach(element => element.Active = false);
    }
}
