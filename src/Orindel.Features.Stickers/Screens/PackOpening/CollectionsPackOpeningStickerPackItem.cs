/*
 * Shows one pack tier with the number held and passes taps and the end of the opening animation on
 * to the screen. A screen first calls one of the two Init overloads, which set the tile up and
 * empty its callbacks, and only then adds its own handlers. SelectToOpen later starts the opening
 * animation, whose end arrives through CollectionsPackOpeningAniTrigger. The trigger classes turn
 * animator states into events, and a helper at the end counts chapters in sorted results.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Ui.Kit.Indicators;

namespace Orindel.Features.Stickers.Screens.PackOpening;

/// <summary>One pack tier with the number held; a tap opens one of them.</summary>
public sealed class CollectionsPackOpeningStickerPackItem : Component
{
    /// <summary>
    /// The member names are used as layer names through ToString, so renaming one changes which
    /// layer is requested.
    /// </summary>
    public enum PackStates
    {
        Inactive,
        Active,
    }

    public required GenericButton Button { get; init; }
    public LayerComposition? LayerComposition { get; init; }
    public required Animator Animator { get; init; }
    public NotificationBadgeWidget? NotificationBadgeWidget { get; init; }

    // The parameters of the tile's animator.
    private readonly string aniIntPackTier = "PackTier";
    private readonly string aniIntPackAmount = "PackAmount";
    private readonly string aniTriggerShowPackOld = "ShowPack";
    private readonly string aniTriggerShowPack = "Show";
    private readonly string aniTriggerOpenPack = "OpenPack";
    private readonly string aniBoolIsIsSelectedPack = "IsSelectedPack";

    private string stickerPackId = "";
    /// <summary>
    /// Zero-based position handed to the click handler. Only one Init overload sets it; after the
    /// other the screen must call SetIndex.
    /// </summary>
    private int index;

    /// <summary>
    /// Starts with an empty handler and is never set to null in this class, so it is called without
    /// a check.
    /// </summary>
    public Action<int, string> OnButtonClicked { get; set; } = (_, _) => { };
    public Action OnPackOpenAnimationFinished { get; set; } = () => { };

    /// <summary>
    /// Subscribed once for the tile's life. ButtonClicked looks up the current handler at each tap,
    /// which is why replacing OnButtonClicked is enough to change or stop the reaction.
    /// </summary>
    protected override void OnCreated() => Button.Clicked += ButtonClicked;

    public void ButtonClicked() => OnButtonClicked(index, stickerPackId);

    /// <summary>For the screen that opens one pack: the tier is the tile's position.</summary>
    public void Init(string stickerPackId, int rarity, int amount)
    {
        (this.stickerPackId, index) = (stickerPackId, rarity);
        Animator.SetBool(aniBoolIsIsSelectedPack, false);
        // The animator counts tiers from 1, so the tile at position 0 is tier 1.
        Animator.SetInteger(aniIntPackTier, index + 1);
        Animator.SetInteger(aniIntPackAmount, amount);
        LayerComposition?.SetActiveLayer((amount >= 1 ? PackStates.Active : PackStates.Inactive).ToString());
        ShowAmount(amount);
        ResetCallbacks();
    }

    /// <summary>For the screen that can open all packs.</summary>
    public void Init(int amount, bool show, string stickerPackId)
    {
        this.stickerPackId = stickerPackId;
        Animator.SetBool(aniTriggerShowPack, show);
        Animator.SetInteger(aniIntPackAmount, amount);
        LayerComposition?.SetActiveLayer((amount >= 1 ? PackStates.Active : PackStates.Inactive).ToString());
        ShowAmount(amount);
        ResetCallbacks();
    }

    public void SetIndex(int position) => index = position;

    public void Show()
    {
        Animator.SetTrigger(aniTriggerShowPack);
        Animator.SetTrigger(aniTriggerShowPackOld);
    }

    /// <summary>
    /// Every tile gets the trigger, the chosen one and the others; the flag, set first, tells them
    /// apart.
    /// </summary>
    public void SelectToOpen(bool isSelected)
    {
        Animator.SetBool(aniBoolIsIsSelectedPack, isSelected);
        Animator.SetTrigger(aniTriggerOpenPack);
    }

    /// <summary>
    /// Drops all click handlers while the button itself stays as it is. Taps work again only after
    /// a new Init and subscription.
    /// </summary>
    public void DisableClicks() => OnButtonClicked = (_, _) => { };

    private void ShowAmount(int amount)
    {
        if (NotificationBadgeWidget is null)
            return;
        NotificationBadgeWidget.Node.Active = amount > 0;
        NotificationBadgeWidget.InitWithAmount(amount);
    }

    private void ResetCallbacks()
    {
        (OnButtonClicked, OnPackOpenAnimationFinished) = ((_, _) => { }, () => { });
        // Removing before adding keeps the subscription single however often Init runs; removing a
        // handler that is not there does nothing.
        foreach (var trigger in Animator.GetBehaviours<CollectionsPackOpeningAniTrigger>())
        {
            trigger.OnOpenAnimationFinished -= OpenAnimationFinished;
            trigger.OnOpenAnimationFinished += OpenAnimationFinished;
        }
    }

    /// <summary>
    /// Goes through this method so that the callback is read when the animation ends. Subscribing
    /// the delegate itself would fix the empty one set in ResetCallbacks, as the screen adds its
    /// handler later.
    /// </summary>
    private void OpenAnimationFinished() => OnPackOpenAnimationFinished();
}

/// <summary>Marks the state in which a pack's opening animation has finished.</summary>
public sealed class CollectionsPackOpeningAniTrigger : AnimatorTrigger
{
    public bool OpenAnimationFinished { get; init; }

    public event Action OnOpenAnimationFinished = () => { };

    protected override void Trigger()
    {
        // The flag is set per trigger instance, so only states marked with it report the end of
        // the animation.
        if (OpenAnimationFinished)
            OnOpenAnimationFinished();
    }

    protected override void Dispose() => OnOpenAnimationFinished = () => { };
}

/// <summary>Marks the pack-opening screen's states that show the pack selection and the rewards.</summary>
public sealed class CollectionPackOpeningRewardsAniTrigger : AnimatorTrigger
{
    public bool ShowPackSelection { get; init; }
    public bool ShowRewards { get; init; }

    public event Action OnShowPackSelection = () => { };
    public event Action OnShowRewards = () => { };

    protected override void Trigger()
    {
        // The two flags are independent: a state with both raises both events, the selection
        // first.
        if (ShowPackSelection)
            OnShowPackSelection();
        if (ShowRewards)
            OnShowRewards();
    }

    protected override void Dispose() => (OnShowPackSelection, OnShowRewards) = (() => { }, () => { });
}

/// <summary>How the open-all screen counts the chapters of a sorted result.</summary>
public static class CollectionsPackOpeningExtension
{
    /// <summary>
    /// Counts runs of equal chapters: 1, 1, 2, 5, 5 gives 3. Only a sorted list makes that the
    /// number of different chapters, since 1, 2, 1 would also give 3. An empty list gives 0, which
    /// a caller must not divide by.
    /// </summary>
    public static int GetNumChapters(IReadOnlyList<Widgets.CollectionsStickerItemWidget> orderedStickers) =>
        orderedStickers
            .Select(sticker => sticker.StickerDefinition.ChapterId)
            .Where((chapter, index) => index == 0 || orderedStickers[index - 1].StickerDefinition.ChapterId != chapter)
            .Count();
}
