/*
 * Builds avatars, frames and region tags, and wires their parts into the widgets that fill them.
 * The public avatar methods differ in the frame and the widget they use; Likeness draws the shared
 * body and returns the picture, level and region parts. Pictures and texts are set later through
 * the widget handed out, except for MyAvatar, which hands none out.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.Painting;
using Orindel.Art.People;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Frontend.Ui.Kit.People;

public static class AvatarWords
{
    /// <summary>A player's picture in the plain frame.</summary>
    public static Node Avatar(out AvatarWidget avatar, float size = 128, bool level = false, bool region = false) =>
        Avatar(out avatar, Picture(AvatarFrames.Default), size, level, region);

    /// <summary>A player's picture in the frame that they wear.</summary>
    public static Node Avatar(
        out AvatarWidget avatar,
        out AvatarFrameWidget frame,
        float size = 128,
        bool level = false,
        bool region = false
    ) => Avatar(out avatar, AvatarFrame(out frame), size, level, region);

    /// <summary>
    /// The frame is made at its default size whatever the avatar's, and Likeness stretches it to
    /// fit.
    /// </summary>
    public static Node MyAvatar(float size = 128, bool level = false, bool region = false) =>
        Likeness(out var parts, AvatarFrame(out var frame), size, level, region)
            .With(
                new MyAvatarWidget
                {
                    AvatarImage = parts.Picture,
                    LevelText = parts.Level,
                    RegionIndicatorWidget = parts.Region,
                    MyAvatarFrameWidget = frame,
                }
            );

    /// <summary>
    /// The widget is handed the icon itself, so a change of frame swaps the item shown without
    /// rebuilding the node.
    /// </summary>
    public static Node AvatarFrame(out AvatarFrameWidget frame, float size = 128) =>
        ItemIcon(out var icon, size)
            .Named("Frame")
            .On(AvatarFrames.Default)
            .With(new AvatarFrameWidget { AvatarFrameImage = icon }, out frame);

    /// <summary>A frame to choose, around a nameless face.</summary>
    public static Node FrameChoice(out VanityItemsWidget choice, float size = 160) =>
        Stack(
                Picture(Avatars.Default, size),
                ItemIcon(out var icon, size).With(new ItemWidget { ItemIconImage = icon }, out var item),
                Sign(MaterialIconKind.ClockOutline, Palette.Amber, size * 0.3f)
                    .Dock(Edge.TopRight)
                    .As(out var expires)
                    .Hidden()
            )
            .Named("FrameChoice")
            .With(new VanityItemsWidget { ItemWidget = item, ExpiryIndicator = expires }, out choice);

    public static Node RegionTag(out RegionIndicatorWidget region) =>
        Pill(Small(out var text))
            .Named("Region")
            .Pad(14, 2)
            .ClickThrough()
            .With(new RegionIndicatorWidget { RegionText = text }, out region);

    private static Node Avatar(out AvatarWidget avatar, Node frame, float size, bool level, bool region) =>
        Likeness(out var parts, frame, size, level, region)
            .With(
                new AvatarWidget
                {
                    AvatarImage = parts.Picture,
                    LevelText = parts.Level,
                    RegionIndicatorWidget = parts.Region,
                },
                out avatar
            );

    /// <summary>
    /// Level and region are optional, and their parts come back null when not asked for; the avatar
    /// widget skips null ones.
    /// </summary>
    private static Node Likeness(
        out (Image Picture, Label? Level, RegionIndicatorWidget? Region) parts,
        Node frame,
        float size,
        bool level,
        bool region
    )
    {
        // Downloaded pictures are square, hence the round mask; the disc holds the place until one has arrived.
        var face = new Node("Face", Shape(Shapes.Circle, Palette.Slate).Fill(), Picture(out var picture, size).Fill());
        // A clip radius of half the size makes the face round. At 128 that is 64, with an inset of
        // 3.84 that tucks the face's rim under the frame, which is added after it.
        var node = new Node("Avatar", face.Clipped(size / 2).Fill(size * 0.03f), frame.Fill()).Size(size);
        // Set before the branches, which then overwrite a single field each.
        parts = (picture, null, null);
        // The rosette has a floor of 56: at size 128 the share would be 48.64, so 56 is used,
        // while 200 gives 76.
        if (level)
            node.Add(LevelRosette(out parts.Level, Math.Max(size * 0.38f, 56)).Dock(Edge.BottomLeft, -8, -8));
        // Starts hidden and is shown by SetAvatar once a player has a region.
        if (region)
            node.Add(RegionTag(out parts.Region).Dock(Edge.BottomRight, -12, 0).Hidden());
        return node;
    }

    /// <summary>
    /// Below 72 the number takes the small lettering, so an avatar of 128 gets small and one of 200
    /// gets strong.
    /// </summary>
    private static Node LevelRosette(out Label level, float size) =>
        Stack(Picture(Badges.Level, size), (size < 72 ? Small() : Strong()).As(out level)).Named("Level").OnDark();
}
