/*
 * Fills one sticker card and passes on its clicks. Init sets the texts, badge, duplicate points,
 * pictures and the layer that LayerFor picks; the later calls only trigger animations or change
 * the layer and badge after a joker was used. The trigger and layer names are plain strings that
 * must match those built in StickerCardWords.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Shared.Definitions.Stickers;

namespace Orindel.Features.Stickers.Widgets;

/// <summary>One sticker card: its picture and name, whether the player has it, and the joker's choice.</summary>
public sealed class CollectionsStickerItemWidget : Component
{
    public required GenericButton Button { get; init; }
    public required CollectionsIconImage[] IconImages { get; init; }
    public required Node NotificationBadge { get; init; }
    public LayerComposition? LayerComposition { get; init; }
    public required Label StickerNameText { get; init; }
    public required Label StickerNameUseJokerStateText { get; init; }
    public Animator? Animator { get; init; }

    /// <summary>Shows the points of a duplicate; optional.</summary>
    public Label? DuplicatePointsText { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public event Action ButtonClicked = () => { };

    public StickerDefinition StickerDefinition { get; private set; } = null!;
    public int? DuplicatePoints { get; private set; }

    /// <summary>The card's fade, looked up on each read; a card that had none gets one.</summary>
    public CanvasGroup CanvasGroup => Node.GetOrAdd<CanvasGroup>();

    /// <summary>
    /// Subscribed once, through a lambda that reads ButtonClicked at the moment of the click, so it
    /// still works after Init replaces the event's handlers.
    /// </summary>
    protected override void OnCreated() => Button.Clicked += () => ButtonClicked();

    public void Init(
        string albumName,
        string chapterName,
        StickerDefinition stickerDefinition,
        bool isCollected,
        bool isNewSticker,
        bool isClickable,
        bool showName,
        bool isInUseJokerState,
        bool canBeExchangedWithJoker,
        int? duplicatePoints
    )
    {
        (StickerDefinition, DuplicatePoints) = (stickerDefinition, duplicatePoints);
        // Drops the handlers of the card's previous use, so a caller must subscribe after Init,
        // not before it.
        ButtonClicked = () => { };
        var nameKey = LocaKeyHelper.GetStickerName(chapterName, stickerDefinition.StickerName);
        L10N.SetText(StickerNameText, nameKey);
        L10N.SetText(StickerNameUseJokerStateText, nameKey);
        StickerNameText.Node.Active = showName;
        Button.Interactable = isClickable;
        NotificationBadge.Active = isNewSticker;
        if (DuplicatePointsText is { } points)
        {
            // Switches the label's parent, so that its background goes with it. With 5 points the
            // text is "+5"; with null it would be a bare "+", but the parent is hidden.
            points.Node.Parent!.Active = duplicatePoints is not null;
            points.Text = $"+{duplicatePoints}";
        }

        foreach (var image in IconImages)
            image.SetStickerIcon(albumName, chapterName, stickerDefinition.StickerName);
        LayerComposition?.SetActiveLayer(LayerFor(isCollected, isInUseJokerState, canBeExchangedWithJoker));
    }

    /// <summary>
    /// Whether the joker can take the sticker counts only for a missing sticker while the joker is
    /// in use. So (false, true, false) gives "UseJoker_Locked", while (true, true, false) and
    /// (true, true, true) both give "UseJoker_Unlocked".
    /// </summary>
    public static string LayerFor(bool isCollected, bool isInUseJokerState, bool canBeExchangedWithJoker) =>
        (isCollected, isInUseJokerState, canBeExchangedWithJoker) switch
        {
            (true, true, _) => "UseJoker_Unlocked",
            (true, false, _) => "Unlocked",
            (false, true, true) => "UseJoker",
            (false, true, false) => "UseJoker_Locked",
            (false, false, _) => "Locked",
        };

    /// <summary>Turns the card face up.</summary>
    public void Reveal()
    {
        Animator?.SetTrigger("Reveal");
        Animator?.SetTrigger("Show");
    }

    /// <summary>
    /// Unlike Reveal, which does nothing on a card without an Animator, this and the calls below
    /// that use it need one.
    /// </summary>
    public void Skip() => Animator!.SetTrigger("Skip");

    public void SetSpeed(float speed)
    {
        Animator!.SetFloat("Speed", speed);
        Animator.Speed = speed;
    }

    public void PlaceInCollection() => Animator!.SetTrigger("PlaceInCollection");

    /// <summary>
    /// Shows the layer that LayerFor gives for a collected sticker outside the joker's choice,
    /// without running Init again, so the click handlers stay.
    /// </summary>
    public void ShowUnlockedAfterJokerUse() => LayerComposition!.SetActiveLayer("Unlocked");

    public void ShowNotificationBadgeAfterJokerUse() => NotificationBadge.Active = true;
}
