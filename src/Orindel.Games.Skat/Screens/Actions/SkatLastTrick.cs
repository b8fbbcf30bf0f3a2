/*
 * Builds a button and a panel for the last trick, which know each other only through the message
 * bus. The button follows model updates and publishes ShowLastTrick when clicked; the panel
 * receives that message, reads the trick from the shared game model and fills its three cards. The
 * panel hides on a tap, on a ShowLastTrick message with false, and when a round starts.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Skat;

namespace Orindel.Games.Skat.Screens.Actions;

/// <summary>A button while cards are played, and the last full trick, each card at its player's side, who took it lit.</summary>
internal static class SkatLastTrickTemplate
{
    private const float CardWidth = 140;

    public static Node Button() =>
        QuietButton(out var button, "CoreGameActionsMenu.LastTrick")
            .Named("LastTrickButton")
            .Size(320, 80)
            .Do(node => node.Hidden())
            .With(new SkatLastTrickButtonPresenter { Button = button });

    public static Node Panel()
    {
        List<(Image Face, Node Lit)> cards = [];
        List<Node> slots = [];
        foreach (var seat in Enumerable.Range(0, SkatLocalModel.Players))
        {
            // The seat numbers must agree with ConvertToLocalPlayerBasedIndex, whose result picks
            // the entry in Cards: 0 is the local player's place, in the middle and lowest.
            var (x, y) = seat switch
            {
                0 => (0f, -60f),
                1 => (-150f, 30f),
                _ => (150f, 30f),
            };
            // The glow comes first so that it lies behind the face. At 168 by 235.2 against 140 by
            // 196 it stands out 14 at the sides and 19.6 above and below.
            slots.Add(
                Stack(
                        Picture(CardArt.Glow, CardWidth * 1.2f, CardWidth * 1.68f)
                            .Tint(Palette.Gold)
                            .Hidden()
                            .As(out var lit),
                        Picture(out var face, CardWidth, CardWidth * 1.4f)
                    )
                    .At(x, y)
            );
            cards.Add((face, lit));
        }
        return Words
            .Panel(
                Palette.Night.WithAlpha(0.92f),
                Heading("CoreGameActionsMenu.LastTrick"),
                new Node("Cards", slots).Size(560, 360)
            )
            .OnDark()
            .Gap(8)
            .Pad(32, 24)
            .Named("LastTrick")
            .With(new HitArea(), new SkatLastTrickPresenter { Cards = cards });
    }
}

/// <summary>Shows the button while a trick has been taken in the running round.</summary>
public sealed class SkatLastTrickButtonPresenter : UiChildPresenter
{
    public required GenericButton Button { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnLoaded()
    {
        Button.Clicked += () => Bus.Publish(new SkatCoreGameMessages.ShowLastTrick(true));
        Bus.Subscribe<SkatCoreGameMessages.GameModelUpdated>(message => Refresh(message.Model), this);
    }

    protected override void OnUnloaded() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// Outside the play phase the button goes away even if the model still holds a full trick.
    /// </summary>
    private void Refresh(SkatLocalModel model) =>
        Node.Active = model.Phase == SimSkatPhase.Play && model.LastTrickInfo.AllCardsPlayed;
}

/// <summary>The last trick, until it is tapped or a new trick is taken.</summary>
public sealed class SkatLastTrickPresenter : UiChildPresenter, IPointerClickHandler
{
    public required IReadOnlyList<(Image Face, Node Lit)> Cards { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    /// <summary>
    /// Read when the panel is asked to show, so the panel needs no model updates of its own.
    /// </summary>
    [Inject]
    private SkatCoreGameModel Holder { get; set; } = null!;

    [Inject]
    private ICardSpritesService CardSprites { get; set; } = null!;

    public void OnPointerClick(PointerEvent pointer) => Node.Active = false;

    protected override void OnLoaded()
    {
        // Starts hidden; the subscriptions below are what bring the panel up.
        Node.Active = false;
        Bus.Subscribe<SkatCoreGameMessages.ShowLastTrick>(message => Show(message.Show), this);
        Bus.Subscribe<SkatCoreGameMessages.RoundStarted>(_ => Node.Active = false, this);
    }

    protected override void OnUnloaded() => Bus.UnsubscribeAll(this);

    private void Show(bool show)
    {
        var model = Holder.Local;
        var trick = model.LastTrickInfo;
        // A request to show is ignored while there is no full trick, so the loop below always has
        // a complete one.
        Node.Active = show && trick.AllCardsPlayed;
        if (!Node.Active)
            return;
        foreach (var (i, card) in trick.Cards.Index())
        {
            // Cards lie in the order they were played, starting with the leader. With leader 2,
            // card 0 belongs to player 2, card 1 to player (2 + 1) % 3 = 0 and card 2 to player 1.
            var player = (trick.LeaderIndex + i) % SkatLocalModel.Players;
            var (face, lit) = Cards[model.ConvertToLocalPlayerBasedIndex(player)];
            // A card number without a sprite in the deck leaves the face as it was.
            face.Sprite = CardSprites.GetDeckSprites().FrontCards.ElementAtOrDefault((int)card) ?? face.Sprite;
            // Set for each card, on or off, so the light from an earlier trick is cleared.
            lit.Active = player == trick.WinnerIndex;
        }
    }
}
