/*
 * Builds the node trees of the tutorial's popups and attaches their presenters. Welcome and
 * SetsAndSequences go through Talk, which puts the host and her speech before a fully shaded table
 * and waits on a button. Pointing keeps the table in play instead: its overlays, arrow and finger
 * are handed to TutorialSpotlight, which places them anew in every late update. All three take
 * their words from Speech and their opening and closing from FadeIn. Skip stands apart and holds
 * only the button that leaves the tutorial.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.People;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.Tutorial.Effects;
using Orindel.Games.Rummy.Table.Tutorial.Popups;
using static Orindel.Games.Rummy.Table.Tutorial.InteractiveTutorialStepEnum;

namespace Orindel.Games.Rummy.Table.Tutorial;

internal static class TutorialPopupTemplate
{
    /// <summary>
    /// Shared by the plain backdrop and the overlay with cutouts, so the table is equally dark
    /// under both kinds of popup.
    /// </summary>
    private static readonly Color Shade = Palette.Night.WithAlpha(0.6f);

    /// <summary>The steps whose words name a card that the numbers deck calls otherwise.</summary>
    private static readonly InteractiveTutorialStepEnum[] WordedForNumbers =
    [
        JokerExchangeSource,
        JokerExchangeTarget,
        ManualSorting,
        MeldingSequence2,
    ];

    /// <summary>The steps whose words name a suit that has a colour of its own in the four-colour deck.</summary>
    private static readonly InteractiveTutorialStepEnum[] WordedForFourColors =
    [
        DiscardingSource1,
        JokerExchangeSource,
    ];

    /// <summary>
    /// The presenter comes from the caller, because the variants greet with different ones.
    /// </summary>
    public static Node Welcome(Func<TutorialPopupSetup, GenericButton, UiPresenter> createPresenter)
    {
        // Inside this class the bare name Welcome means this method, so the step needs its type in
        // front.
        const InteractiveTutorialStepEnum step = InteractiveTutorialStepEnum.Welcome;
        var speech = Speech(step, out var bubble, Title("Tutorial.Welcome.Title").Tint(Palette.Sky));
        // The receiver of With is evaluated before its arguments, so next is already set when the
        // presenter is created.
        return Talk(speech.Add(PrimaryButton(out var next, "Tutorial.Start").Named("NextButton")))
            .With(createPresenter(new(step, bubble), next));
    }

    /// <summary>
    /// Takes no factory, so every catalog that uses the lessons gets the same presenters here.
    /// </summary>
    public static Node SetsAndSequences()
    {
        // The card codes are only examples to look at and have no link to the cards dealt on the
        // table.
        var speech = Speech(SetAndSequences, out var bubble)
            .Add(
                Row(Example("Set", "8S 8H 8D"), Example("Run", "4H 5H 6H 7H")).Gap(24),
                PrimaryButton(out var next, "Tutorial.GotIt").Named("NextButton")
            );
        return Talk(speech)
            .With(
                new RommeDecoCardContainerPresenter(),
                new ClickableTutorialStepPopupPresenter(new(SetAndSequences, bubble), next)
            );
    }

    /// <summary>The table in the shade, a light on what is to be done, and the host saying so.</summary>
    /// <param name="createPresenter">Also gets the node that holds the arrow; the finger shows only with it.</param>
    public static Node Pointing(
        InteractiveTutorialStepEnum step,
        Func<TutorialPopupSetup, Node, UiPresenter> createPresenter,
        Func<IRommePilesManager, Stage, TutorialFocus> findFocus
    )
    {
        // She speaks below the board's first row of melds, and at the end beside the one that starts the second.
        var width = step is DiscardingSource2 or DiscardingTarget2 ? 680 : 1040;
        // The row's offset below, 734 - width / 2, is 214 for the wide speech and 394 for the
        // narrow one. A row that loses 360 in width thus moves right by 180, which keeps the right
        // edge of a centred row in place. Change the widths and the 734 together.
        var host = Row(Picture(Host.Medallion, 152), Speech(step, out var bubble).Pad(40, 16).Width(width))
            .Gap(44)
            .ClickThrough();
        // The tip is a child of the arrow's node because two things move it: the spotlight sets
        // the parent's world position, while the looping clip bobs the tip from 0 to 24 and back.
        // On a single node each would overwrite the other.
        var tip = Emblem(MaterialIconKind.ArrowDownBold, Palette.Gold, 112).Dock(Edge.Bottom, 0, -4);
        // The arrow goes above her speech: what points at the target is never hidden. The finger, acting out a drag
        // from the hand to the board, passes under her words on its way.
        var popup = Overlay(
            new Node("Shade").Cover().With(new CutoutOverlay { Color = Shade, RaycastTarget = false }, out var shade),
            new Node("Shield").Cover().With(new CutoutOverlay { Color = Color.Black.WithAlpha(0) }, out var shield),
            Overlay(
                    new Node("Finger", Emblem(MaterialIconKind.HandPointingUp, Palette.Sky, 128).At(8, -56))
                        .Size(0)
                        .At(0, 0)
                        .As(out var finger)
                )
                .ClickThrough(),
            host.Dock(Edge.Top, 734 - width / 2, 428),
            Overlay(
                    new Node("Arrow", tip)
                        .Size(0)
                        .At(0, 0)
                        .As(out var arrow)
                        .With(new ClipPlayer(Clip(0.9f).MoveY(tip, (0, 0), (0.45f, 24), (0.9f, 0)).Loop()))
                )
                .ClickThrough()
                .As(out var pointer)
        );
        // The spotlight cuts holes into both overlays, but they do different work: Shade is seen
        // and takes no clicks, Shield is transparent and catches those outside its holes.
        return popup
            .Do(_ => FadeIn(popup, host))
            .With(
                new TutorialSpotlight(findFocus)
                {
                    Shade = shade,
                    Shield = shield,
                    Arrow = arrow,
                    Finger = finger,
                },
                createPresenter(new(step, bubble), pointer)
            );
    }

    /// <summary>
    /// Needs neither step nor bubble, so one node can serve throughout the tutorial.
    /// </summary>
    public static Node Skip() =>
        Overlay(
                QuietButton(out var skip, "Tutorial.Skip")
                    .Compact()
                    .Named("SkipTutorialButton")
                    .Dock(Edge.TopLeft, 28, 20)
            )
            .With(new InteractiveTutorialSkipTutorialPopupPresenter { SkipTutorialButton = skip });

    // The host stands at the window's bottom edge, beside what she says.
    private static Node Talk(Node speech)
    {
        // The figure and its stand are separate nodes because the scaler needs both: the figure to
        // scale, and the stand of 760 by 700 to measure it against.
        var figure = Picture(Host.Speaker).Dock(Edge.Bottom);
        var stand = new Node("Host", figure).Size(760, 700).Dock(Edge.Bottom, -560, 0);
        // This backdrop is a plain image without cutouts, so nothing on the table is singled out.
        var popup = Overlay(
            new Node("Backdrop").With(new Image { Color = Shade }).Cover(),
            stand.With(
                new CharacterScaler
                {
                    Wrapper = figure,
                    Parent = stand,
                    ReferenceSize = Host.Speaker.Size,
                }
            ),
            speech.Width(1020).Dock(Edge.Bottom, 340, 0).Do(node => node.Pivot = new(0.5f)).Offset(0, 480)
        );
        // The speech had its pivot set to the middle above, so that it grows from its centre and
        // not from the edge it is docked to.
        return popup.Do(_ => FadeIn(popup, speech));
    }

    /// <summary>
    /// Opening fades the whole popup but scales only the speech, which overshoots its full size a
    /// little before settling. Closing is shorter and only fades.
    /// </summary>
    private static void FadeIn(Node popup, Node speech) =>
        popup.With(
            new ClipUiPresenterAnimation(
                Clip(0.2f).Fade(popup, 0, 1).Scale(speech, 0.85f, 1, Ease.OutBack),
                Clip(0.15f).Fade(popup, 1, 0)
            )
        );

    /// <summary>
    /// The bubble is handed out because the step's presenter needs it, while the returned node is
    /// only for layout.
    /// </summary>
    private static Node Speech(
        InteractiveTutorialStepEnum step,
        out OnboardingSpeechBubblePresenter bubble,
        Node? title = null
    )
    {
        // The step's name is part of the text key, so renaming an enum member calls for renamed
        // texts. JokerExchangeSource is in both lists and gets Tutorial.JokerExchangeSource plus
        // the endings .Numbers and .FourColors; MeldingSet1 is in neither and passes null for
        // both.
        var key = $"Tutorial.{step}";
        var speech = OnboardingSpeechBubbleTemplate.SpeechBubble(
            out bubble,
            key,
            alternative1: WordedForNumbers.Contains(step) ? $"{key}.Numbers" : null,
            alternative2: WordedForFourColors.Contains(step) ? $"{key}.FourColors" : null
        );
        // The delay is half the opening clip's 0.2, so the words begin while the popup is still
        // fading in.
        bubble
            .SpeechBubbleText.Node.Styled(style => style with { Size = TextStyles.Heading.Size })
            .With(new TypewriterText { StartDelay = 0.1f });
        // The title is added after the bubble's own content and then sent behind it in the child
        // order. Without a title the whole chain is skipped.
        title?.Do(node => speech.Add(node)).SendToBack();
        return speech.Gap(24).Pad(48, 32);
    }

    /// <summary>
    /// The kind yields two text keys: Set gives Tutorial.Set for the heading and Tutorial.Set.Rule
    /// for the line below. Two panels of 448 and the gap of 24 take 920 of the speech's 1020, so
    /// there is little room to widen them.
    /// </summary>
    private static Node Example(string kind, string cards) =>
        Panel(
                Palette.Felt,
                Heading($"Tutorial.{kind}"),
                RommeCardTemplate.DecoCards(cards),
                Small($"Tutorial.{kind}.Rule")
            )
            .Pad(24, 20)
            .Width(448);
}
