/*
 * Builds and drives the overlay that shows a round's aside as a row of small cards. The template
 * creates the row once, wires the buttons and clips into the widget and hands the open button back
 * to the caller. The widget listens to its buttons between opening and closing with its parent,
 * and fades the panel in and out. Filling the cards is a separate call that does not open the
 * panel.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Interaction;

namespace Orindel.Games.Tarot.Table.Popups;

/// <summary>The cards that the taker set aside, in a panel behind a button of the round result.</summary>
internal static class AsideWidgetTemplate
{
    /// <summary>The largest aside: the dog of three or four players.</summary>
    public const int MostCards = 6;

    /// <summary>Lays the panel over <paramref name="content"/>; the button goes where the caller puts it.</summary>
    public static Node Build(Node content, out AsideWidget widget, out Node openButton)
    {
        List<TarotCardViewMinimal> cards = [];
        List<Node> faces = [];
        // Faces and cards grow together, so the card at index i drives the face at index i of the
        // row.
        for (var i = 0; i < MostCards; i++)
        {
            faces.Add(TarotMiniCardTemplate.Build($"AsideCard_{i}", out var card));
            cards.Add(card);
        }
        var row = Row(faces).Gap(8);
        // The whole panel is pressable, so a tap on it closes the aside just as the small close
        // button does.
        var panel = Pressable(
                out var closePanel,
                Panel(
                        Palette.Night,
                        Row(
                            Caption("CoreGame.RoundResult.Aside").Tint(Palette.Gold).Flex(),
                            ColorButton(out var close, Palette.Steel, Icon(MaterialIconKind.Close, 32))
                                .Size(64, 56)
                                .MinWidth(0)
                                .Named("AsideClose")
                        ),
                        row
                    )
                    .Gap(8)
                    .Pad(16)
            )
            .Named("AsidePanel")
            .With(new IntendedOverlap("the aside opens over the score rows until it is closed"));
        // Not part of the returned stack: unless the caller places this node, the player has no
        // way to open the panel.
        openButton = SecondaryButton(out var open, "CoreGame.RoundResult.ShowAside").Named("AsideOpen");
        var player = panel.Attach(new ClipPlayer());
        return Stack(content, panel)
            .Wide()
            .Named("AsideWidget")
            .With(
                widget = new AsideWidget
                {
                    MinimalCards = cards,
                    OpenButton = open,
                    CloseButton = close,
                    CloseButtonPanel = closePanel,
                    Panel = panel,
                    Animation = player,
                    OpenClip = Clip(0.25f).Fade(panel, 0, 1).Scale(panel, 0.9f, 1, Ease.OutBack),
                    CloseClip = Clip(0.15f).Fade(panel, 1, 0),
                }
            );
    }
}

public sealed class AsideWidget : UiChildPresenter
{
    public required IReadOnlyList<TarotCardViewMinimal> MinimalCards { get; init; }
    public required GenericButton OpenButton { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required GenericButton CloseButtonPanel { get; init; }
    public required Node Panel { get; init; }
    public required ClipPlayer Animation { get; init; }
    public required AnimationClip OpenClip { get; init; }
    public required AnimationClip CloseClip { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    /// <summary>
    /// Stays true while the closing clip plays, since the panel is switched off at its end.
    /// </summary>
    public bool IsOpen => Panel.Active;

    protected override void OnBeforeOpen()
    {
        // Starts hidden without a clip, even if the panel was still showing when the widget last
        // closed.
        Panel.Active = false;
        OpenButton.Clicked += Open;
        CloseButton.Clicked += Close;
        CloseButtonPanel.Clicked += Close;
        OpenButton.Node.Active = true;
    }

    protected override void OnBeforeClose()
    {
        // Mirrors the subscriptions made on opening; without this, a second opening would run each
        // handler twice per click.
        OpenButton.Clicked -= Open;
        CloseButton.Clicked -= Close;
        CloseButtonPanel.Clicked -= Close;
        OpenButton.Node.Active = false;
    }

    /// <summary>Card i shows exactly when the aside has an i-th card; the rest of the row stays empty.</summary>
    public void SetAsideData(IReadOnlyList<TarotCardVo> cards)
    {
        // Goes over the built cards, not the given ones: with 3 cards, indexes 0 to 2 show and 3
        // to 5 hide. An empty list hides all six, and cards past the sixth are ignored.
        foreach (var (i, mini) in MinimalCards.Index())
        {
            mini.SetActive(i < cards.Count);
            if (i < cards.Count)
                mini.SetCardValues(
                    cards[i].Suit,
                    cards[i].Rank,
                    TarotViewUtils.GetRankShortName(cards[i].Rank, L10N),
                    isWinnerCard: false,
                    animate: false
                );
        }
    }

    private void Open()
    {
        // Switched on before the clip starts, so that the fade and the growth from 0.9 to full
        // size can be seen.
        Panel.Active = true;
        Animation.Play(OpenClip);
    }

    /// <summary>
    /// The panel goes inactive in the clip's callback; doing it at once would cut off the 0.15
    /// second fade.
    /// </summary>
    private void Close() => Animation.Play(CloseClip, () => Panel.Active = false);
}
