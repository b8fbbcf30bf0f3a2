/*
 * Builds the node trees of a matchmaking popup: the frame, the seats and the tips. Each builder
 * returns a node to lay out; the frame and seat builders also hand the parts that change at run
 * time back through an out parameter, while a tip gets a widget that fills its own text. A seat
 * carries an animator that loops a reel of faces until MatchmakingSeat.PlayerFound is set, then
 * brings in the avatar and name, and goes back to the reel once the flag is cleared.
 */
using Fsm.V1;
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Frontend.App.Localization;

namespace Orindel.Frontend.Ui.Match.Searching;

/// <summary>The pieces from which a game builds its matchmaking popup.</summary>
public static class MatchmakingWords
{
    /// <summary>
    /// Counts the distinct faces of one cycle; the column built by Reel holds one more. At 0.16
    /// seconds a face, a cycle of 6 lasts 0.96 seconds.
    /// </summary>
    private const int FacesInReel = 6;
    private const float SecondsPerFace = 0.16f;

    /// <summary>The table's name and the search's status at the top, and the cancel button at the bottom.</summary>
    public static Node SearchFrame(out MatchmakingPopupView view)
    {
        var frame = Overlay(
            Column(
                    Ribbon(Title(out var table), Palette.Sky),
                    Strong(out var ruleSet).Tint(Palette.Mist),
                    Spacer(8),
                    Title(out var status).MaxWidth(1500)
                )
                .Gap(4)
                .Dock(Edge.Top, 0, 48),
            QuietButton(out var cancel, "Generic.Cancel").Named("CancelButton").Dock(Edge.Bottom, 0, 40)
        );
        view = new(cancel, status, table, ruleSet);
        return frame;
    }

    /// <param name="reel">Picks the faces that roll by, so that no two seats look alike.</param>
    public static Node SearchSeat(out MatchmakingSeat seat, int reel, float size = 264, Color? plate = null)
    {
        var halo = Glow(size * 2.1f);
        var flash = Shape(Shapes.Ring(10), Palette.Gold).Size(size).At(0, 0);
        var rolling = Reel(reel, size, out var faces);
        var player = Avatar(out var avatar, out _, size, level: true);
        var name = Pill(plate ?? Palette.Slate, Strong(out var nameText).Typed().MaxWidth(280)).MinWidth(size);
        // The column of seven faces is centred on its fourth, so half a cycle either way centres
        // the first or the last, which are the same picture. At size 264 it travels from 792 to
        // -792, six faces in all. The tracks with equal start and end values undo what the found
        // clip leaves behind when a seat returns to searching.
        var searching = Clip(FacesInReel * SecondsPerFace)
            .MoveY(faces, FacesInReel * size / 2, -FacesInReel * size / 2, Ease.Linear)
            .Fade(rolling, 1, 1)
            .Scale(player, 0, 0)
            .Fade(halo, 0, 0)
            .Fade(flash, 0, 0)
            .Fade(name, 0, 0)
            .Loop();
        // This clip does not loop, so its end values stay: the reel is gone, and the halo, at its
        // brightest after 0.2 seconds, remains half lit.
        var found = Clip(0.6f)
            .Scale(flash, 1, 1.7f, Ease.OutQuad)
            .Fade(flash, 1, 0)
            .Fade(halo, (0, 0), (0.2f, 1), (0.6f, 0.5f))
            .During(0, 0.35f)
            .Fade(rolling, 1, 0)
            .Scale(player, 0.3f, 1, Ease.OutBack)
            .During(0.15f, 0.45f)
            .Fade(name, 0, 1)
            .MoveY(name, 24, 0);
        var animator = new Animator(
            State("Searching", searching).When(MatchmakingSeat.PlayerFound, "Found"),
            State("Found", found).Unless(MatchmakingSeat.PlayerFound, "Searching")
        );
        seat = new(avatar, nameText, animator);
        return Column(Stack(halo, rolling, flash, player), name).Named("Seat").Gap(24).Width(360).With(animator);
    }

    /// <summary>A text on any surface that shows one of the game's tips.</summary>
    public static Node Tip(Func<Node, Node> surface) =>
        surface(Body().With(new LocalizedText(), out var text))
            .Named("Tip")
            .With(new MatchmakingTipsWidget { TipsText = text });

    public static Node TipPlate() =>
        Tip(text =>
            Well(Row(Emblem(MaterialIconKind.LightbulbOn, Palette.Gold, 64), text.Left().MaxWidth(1080)).Gap(24))
                .Pad(32, 20)
        );

    /// <summary>
    /// The faces come back through the out parameter because the searching clip moves them inside
    /// the still, round window, while the whole reel is faded as one node.
    /// </summary>
    private static Node Reel(int reel, float size, out Node faces)
    {
        // The first face comes again at the end, which hides the seam of the loop.
        faces = Column(Enumerable.Range(0, FacesInReel + 1).Select(i => Picture(Face(i % FacesInReel), size)))
            .Gap(0)
            .At(0, 0);
        return new Node(
            "Reel",
            new Node("Window", Shape(Shapes.Circle, Palette.Night).Fill(), faces.Faded(0.7f))
                .Clipped(size / 2)
                .Fill(size * 0.03f),
            Picture(AvatarFrames.Default, size).Fill()
        ).Size(size);

        // Odd numbers give female faces and even ones male. Reel 0 runs from Female(1) to Male(6)
        // and reel 1 from Male(4) to Female(9), so the faces they share roll by three places
        // apart.
        Sprite Face(int i) => (i + reel) % 2 == 0 ? Avatars.Female(reel * 3 + i + 1) : Avatars.Male(reel * 3 + i + 1);
    }
}
