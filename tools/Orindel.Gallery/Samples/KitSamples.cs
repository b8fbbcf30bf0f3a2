/*
 * Builds two sheets that show the art kit at a glance, one with the style as a whole and one with
 * forms and buttons. Both are plain node trees made by template samples, with no running app
 * behind them. KitSheet and FormSheet only arrange; the small builders below each return one
 * block. Where a control needs a value, its builder keeps the out variable and sets it in a Do
 * callback, and where only the look counts the control is discarded.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.People;
using Orindel.Art.Symbols;
using Orindel.Shared.Utilities;

namespace Orindel.Gallery.Samples;

public sealed class KitSamples : ISampleSet
{
    /// <summary>
    /// Swatch looks these up by reflection and prints them as captions. Taking them with nameof
    /// makes the compiler catch a renamed or removed colour, which a plain string would hide until
    /// the sheet is built. The order here is the order on the sheet.
    /// </summary>
    private static readonly string[] SwatchNames =
    [
        nameof(Palette.Night),
        nameof(Palette.Slate),
        nameof(Palette.Felt),
        nameof(Palette.FeltDeep),
        nameof(Palette.Paper),
        nameof(Palette.Sand),
        nameof(Palette.Ink),
        nameof(Palette.Muted),
        nameof(Palette.Gold),
        nameof(Palette.Go),
        nameof(Palette.Sky),
        nameof(Palette.Berry),
        nameof(Palette.Plum),
        nameof(Palette.Amber),
    ];

    public IEnumerable<Sample> Samples =>
        [new TemplateSample("Kit", KitSheet), new TemplateSample("Kit_Forms", FormSheet)];

    /// <summary>The style on one page: popup, palette, type, controls, cards and avatars.</summary>
    public static Node KitSheet() =>
        Overlay(
            WelcomeGift().Dock(Edge.TopLeft, 56, 64),
            Column(Swatches(), TypeSizes(), Controls(), Mission(), Hint())
                .Gap(30)
                .Width(920)
                .Dock(Edge.TopRight, 48, 48),
            Cards().Dock(Edge.BottomLeft, 56, 56),
            People().Dock(Edge.BottomRight, 48, 48)
        );

    private static Node FormSheet() =>
        Screen(
            TitleBar(
                Title().Says("Forms and buttons"),
                out _,
                GoldButton(out _).Says("Shop").Compact().WithIcon(MaterialIconKind.Cart)
            ),
            Page(Ribbon(Title().Says("Level up!")), Row(Form(), Buttons()).Gap(96)).Gap(48)
        );

    /// <summary>
    /// The out variables are filled while the panel's arguments are evaluated, so by the time Do is
    /// called all four controls exist and one tuple assignment can set them.
    /// </summary>
    private static Node Form() =>
        Panel(
                TextField(out var name).Wide(),
                Dropdown(out var language).Wide(),
                Words.Slider(out var volume),
                Row(Checkbox(out var hints), Body().Says("Show hints at the table"), Spacer(), Spinner(64)).Wide()
            )
            .Gap(28)
            .Width(720)
            .Do(_ =>
                (name.Text, language.Options, volume.Value, hints.IsOn) = (
                    "Marlene",
                    ["English", "Deutsch"],
                    0.6f,
                    true
                )
            );

    /// <summary>
    /// From large to compact, with a badge stacked on an emblem. The controls are discarded, so
    /// these buttons keep their default state; the disabled look is in Controls.
    /// </summary>
    private static Node Buttons() =>
        Column(
                PrimaryButton(out _).Says("Play").Large(),
                ButtonRow(DangerButton(out _).Says("Leave"), SpecialButton(out _).Says("VIP")),
                ButtonRow(
                    QuietButton(out _).Says("Round 1/3").Compact(),
                    Stack(Emblem(MaterialIconKind.Email, Palette.Sky, 96), Badge(out _).Says("2")),
                    InfoButton(out _)
                )
            )
            .Gap(40);

    private static Node WelcomeGift() =>
        Sheet(
                Title().Says("Welcome gift"),
                Body().Says("A little something to get you to the tables."),
                Well(Glow(400), Picture(Chips.Pile(2), 250), Heading().Says("2,400")).Gap(0).Pad(64, 4).Clipped(24),
                ButtonRow(SecondaryButton(out _).Says("Later"), PrimaryButton(out _).Says("Collect")),
                CloseButton(out _)
            )
            .Width(824);

    /// <summary>
    /// Fourteen names in rows of seven make two full rows. Seven swatches of 122 and six gaps of 10
    /// come to 914, just inside the column's width of 920, so an eighth in a row would not fit.
    /// </summary>
    private static Node Swatches() => Grid(7, SwatchNames.Select(Swatch)).Gap(10);

    private static Node Swatch(string name)
    {
        // GetField finds only public fields and GetValue(null) reads only static ones, so each
        // name must be a public static Color field of Palette. A property would give null here and
        // fail, though nameof accepts it.
        var color = (Color)typeof(Palette).GetField(name)!.GetValue(null)!;
        return Column(Shape(Shapes.Plate(color, 18)).Size(108, 68), Caption().Says(name)).Gap(4).Width(122);
    }

    /// <summary>
    /// The sizes are plain text, not read from the styles, so they must be changed by hand when a
    /// style changes.
    /// </summary>
    private static Node TypeSizes() =>
        Row(Title().Says("Title 52"), Heading().Says("Button 38"), Body().Says("Body 32"), Caption().Says("Caption 26"))
            .Gap(48);

    /// <summary>
    /// The 2 given to Init is the id of the first tab, not a position: PlayerTab uses the player
    /// count as id. The switch is on and the button disabled, to show states that the other blocks
    /// leave out.
    /// </summary>
    private static Node Controls() =>
        Row(
                TabStrip(out var tabs, PlayerTab(2), PlayerTab(3)).Do(_ => tabs.Init(2)),
                Switch(out var toggle),
                PrimaryButton(out var off).Says("Off").Compact()
            )
            .Gap(40)
            .Do(_ => (toggle.IsOn, off.Interactable) = (true, false));

    /// <summary>
    /// Inactive labels are included, so a label that is hidden now carries the same words when the
    /// tab changes its state.
    /// </summary>
    private static Node PlayerTab(int players) =>
        Tab(out _, id: players)
            .Do(tab =>
                tab.GetAllInChildren<Label>(includeInactive: true).ForEach(label => label.Text = $"{players} players")
            );

    /// <summary>
    /// The title, the caption and the bar are set separately and have to agree: 2 of 3 wins. The f
    /// in 2 / 3f matters, since whole-number division would give 0 and an empty bar.
    /// </summary>
    private static Node Mission() =>
        ListRow(
                Framed(Avatars.Male(3), AvatarFrames.Plain(Palette.Gold), 80),
                Column(Strong().Says("Win 3 matches"), ProgressBar(out var progress))
                    .Gap(4)
                    .AlignItems(Align.Start)
                    .Flex(),
                Caption().Says("2/3"),
                Heading().Says("<sprite name=item_sc> 250")
            )
            .Do(_ => progress.FillAmount = 2 / 3f);

    private static Node Hint() =>
        Pill(Picture(Atlas.Get("lock"), 40), Strong().Says("Reach level 6 to play here")).Pad(56, 12);

    /// <summary>
    /// The queen and the jack ask for four colours and the other faces keep the default look, so
    /// one row shows both decks. Each card lies on a shadow of its own size.
    /// </summary>
    private static Node Cards() =>
        Row(
                new[]
                {
                    CardArt.Face("AS"),
                    CardArt.Face("KH"),
                    CardArt.Face("QD", new DeckLook(FourColors: true)),
                    CardArt.Face("JC", new DeckLook(FourColors: true)),
                    CardArt.Face("10D"),
                    CardArt.Face("Jo"),
                    CardArt.Back(),
                }.Select(card => Stack(Picture(CardArt.Shadow, 168), Picture(card, 168)))
            )
            .Gap(10);

    /// <summary>
    /// Even numbers are men and odd ones women. Only 2 and 7 get a basic frame, numbers 1 and 6,
    /// and the rest the default one.
    /// </summary>
    private static Node People() =>
        Grid(
                4,
                Enumerable
                    .Range(1, 8)
                    .Select(n =>
                        Framed(
                            n % 2 == 0 ? Avatars.Male(n) : Avatars.Female(n),
                            n is 2 or 7 ? AvatarFrames.Basic(n - 1) : AvatarFrames.Default,
                            118
                        )
                    )
            )
            .Gap(20);

    /// <summary>
    /// Both pictures have one size and the avatar goes in first, so that the frame lies over its
    /// edge.
    /// </summary>
    private static Node Framed(Sprite avatar, Sprite frame, float size) =>
        Stack(Picture(avatar, size), Picture(frame, size));
}
