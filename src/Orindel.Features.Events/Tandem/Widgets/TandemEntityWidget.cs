/*
 * Turns a pet's progress into animator parameters. Apply stores the newest progress and, when the
 * rank changed, keeps the old one as a transition, so that RefreshTier can compare the two and
 * choose between an upgrade animation, a jump and a plain tier. Give and celebrate are flags
 * raised from outside, which RefreshState turns into routines. These routines wait on the
 * animator's state tags, so the tags and parameter names here must agree with the machine in
 * PetTemplates. Each routine calls both refresh methods when it ends, to pick up what came in
 * meanwhile.
 */
using System.Collections;
using Orindel.Features.Events.Tandem.Service;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Features.Events;
using Orindel.Shared.Features.Events.Progress;

namespace Orindel.Features.Events.Tandem.Widgets;

/// <summary>
/// A pet of the tandem run, drawn in the stage that its progress names. It shows after its spawn delay, plays one
/// upgrade when it grows a stage (and jumps when it grows more, or shrinks), and loops its give and celebrate
/// animations on top of its stage.
/// </summary>
public sealed class TandemEntityWidget : Component
{
    /// <summary>
    /// Celebrate, Give and Upgrade name both a state and its tag; Idle is a tag alone, shared by
    /// the enter and idle states.
    /// </summary>
    public const string TagCelebrate = "Celebrate";
    public const string TagGive = "Give";
    public const string TagIdle = "Idle";
    public const string TagUpgrade = "Upgrade";
    public const string IsCelebrating = "isCelebrating";
    public const string IsGiving = "isGiving";
    public const string Tier = "tier";
    public const string Upgrade = "upgrade";

    /// <summary>
    /// The most that one frame may take off the spawn delay: a frame of half a second counts as
    /// 0.05, so a hitch while loading doesn't swallow the stagger between pets.
    /// </summary>
    private const float MaxSpawnStep = 0.05f;
    private const float CelebrateTimeout = 5;

    /// <summary>
    /// While set, the spawn delay stands still and RefreshTier does nothing.
    /// </summary>
    private bool hasSpawnBlocker;
    /// <summary>
    /// Holds back an upgrade that hasn't started; one already playing runs on.
    /// </summary>
    private bool hasUpgradeBlocker;
    private bool isCelebrating;
    private bool isGiving;
    /// <summary>
    /// A handle that isn't null means its routine is running or waiting, and keeps a second one
    /// from starting.
    /// </summary>
    private Routine? celebrateRoutine;
    private Routine? giveRoutine;
    private Routine? upgradeRoutine;
    private float spawnDelay;
    private PetProgress? petProgress;
    /// <summary>
    /// The progress still on display while a newer one waits in petProgress; null when the two
    /// don't differ.
    /// </summary>
    private PetProgress? transitionPetProgress;

    public required Animator Animator { get; init; }

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private ITandemClientService Tandem { get; set; } = null!;

    [Inject]
    private SharedAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    /// <summary>
    /// Both tests are needed: the handle covers the wait before the upgrade and is cleared as soon
    /// as the state begins, and from there the tag takes over.
    /// </summary>
    public bool IsBusy => upgradeRoutine is not null || Animator.GetStateInfo().IsTag(TagUpgrade);

    public float SpawnDelay => spawnDelay;

    private bool IsBlocked => hasSpawnBlocker || spawnDelay > 0;

    private PetProgress? VisualPetProgress => transitionPetProgress ?? petProgress;

    protected override void OnCreated()
    {
        // Tier 0 keeps the pet in its hidden state until RefreshTier gets past the spawn delay.
        Animator.SetInteger(Tier, 0);
        ResetSpawnDelay();
    }

    protected override void OnEnabled()
    {
        RefreshState();
        RefreshTier();
    }

    /// <summary>
    /// Forgets the handles so that OnEnabled can start the routines anew. The give and celebrate
    /// flags are kept, so a request not yet served is taken up again then.
    /// </summary>
    protected override void OnDisabled() => (celebrateRoutine, giveRoutine, upgradeRoutine) = (null, null, null);

    protected override void OnUpdate()
    {
        if (hasSpawnBlocker || spawnDelay <= 0)
            return;
        spawnDelay -= Math.Min(Stage.Time.Delta, MaxSpawnStep);
        if (spawnDelay <= 0)
            RefreshTier();
    }

    public void Apply(PetProgress? progress)
    {
        if (progress is not null)
        {
            // The first progress has no earlier rank above 0 and so appears without an animation.
            // The oldest shown rank wins: going from 2 to 3 to 4 before the upgrade starts keeps
            // 2, and RefreshTier sees a step of two. The caller must pass a new object, as a
            // changed rank inside the same one can't be noticed.
            if (
                petProgress is { PetMilestoneRewardRankIncreasedPrecision.Rank: > 0 } earlier
                && earlier.PetMilestoneRewardRankIncreasedPrecision.Rank
                    != progress.PetMilestoneRewardRankIncreasedPrecision.Rank
            )
                transitionPetProgress ??= earlier;
        }
        petProgress = progress ?? new PetProgress();
        RefreshState();
        RefreshTier();
    }

    public void Refresh()
    {
        RefreshState();
        RefreshTier();
    }

    public void MarkForGive()
    {
        // During a running give this asks for one more loop; several calls within the same loop
        // add up to one.
        isGiving = true;
        RefreshState();
    }

    public void MarkForCelebrate()
    {
        isCelebrating = true;
        RefreshState();
    }

    public void ResetAnimator()
    {
        Animator.Rebind();
    }

    public void ResetSpawnDelay() => spawnDelay = Tandem.GetSlotSpawnDelay(petProgress?.PartnerId ?? "");

    public void SetSpawnBlocker(bool blocked)
    {
        // Repeating the same value must not restart the spawn delay or rebind the animator.
        if (blocked == hasSpawnBlocker)
            return;
        hasSpawnBlocker = blocked;
        if (blocked)
            ResetAnimator();
        else
            ResetSpawnDelay();
        RefreshState();
        RefreshTier();
    }

    public void SetUpgradeBlocker(bool blocked)
    {
        hasUpgradeBlocker = blocked;
        if (!blocked)
        {
            RefreshState();
            RefreshTier();
        }
    }

    private void RefreshState()
    {
        // Routines are started on an active node; the flags stay raised until OnEnabled calls
        // again.
        if (!Node.ActiveInHierarchy)
            return;
        // When both wait, the give goes first, and the celebration starts at a later refresh.
        if (isGiving && giveRoutine is null)
            giveRoutine = StartRoutine(Give());
        else if (isCelebrating && celebrateRoutine is null)
            celebrateRoutine = StartRoutine(Celebrate());
    }

    private void RefreshTier()
    {
        if (IsBlocked || VisualPetProgress is not { } visual || petProgress is not { } pet)
            return;
        var shown = visual.PetMilestoneRewardRankIncreasedPrecision.Rank;
        // A rank without a picture is clamped and shown without an animation: 6 becomes tier 5,
        // and 0 becomes tier 1.
        if (shown is < 1 or > PetPainter.Stages)
        {
            ResetAnimator();
            Animator.SetInteger(Tier, Math.Clamp(shown, 1, PetPainter.Stages));
            transitionPetProgress = null;
            return;
        }
        // How many stages the newest progress lies beyond the one on display: 0 keeps the tier, 1
        // plays the upgrade, 2 or more jumps.
        var ahead = pet.PetMilestoneRewardRankIncreasedPrecision.Rank - shown;
        if (upgradeRoutine is null && ahead == 1 && Node.ActiveInHierarchy)
        {
            upgradeRoutine = StartRoutine(UpgradeSteps());
            // Holds the old picture while the upgrade waits for its blocker or for a give to end.
            Animator.SetInteger(Tier, shown);
            return;
        }
        if (ahead >= 2 || ahead < 0)
        {
            // An upgrade still waiting was meant for a single step. Going from 1 to 2 and then to
            // 3 before it starts stops it and sets tier 3 at once.
            upgradeRoutine?.Stop();
            upgradeRoutine = null;
            ResetAnimator();
            transitionPetProgress = null;
            // A pet past its last stage shows its last.
            Animator.SetInteger(
                Tier,
                Math.Clamp(ahead >= 2 ? pet.PetMilestoneRewardRankIncreasedPrecision.Rank : shown, 1, PetPainter.Stages)
            );
            // Grown by several stages at once, as a partner's food can: no animation, but its stages are paid now,
            // as after an upgrade, and not only at the next visit of the lobby.
            if (ahead >= 2 && Node.ActiveInHierarchy)
                Bus.Publish(new EventFeatureMessages.EventTandemPetUpgradeDone());
            return;
        }
        Animator.SetInteger(Tier, shown);
    }

    private bool IsPlaying => Animator.IsActiveAndEnabled && Node.ActiveInHierarchy;

    private bool InState(string tag) => Animator.GetStateInfo().IsTag(tag);

    private IEnumerator UpgradeSteps()
    {
        yield return Wait.Until(() => IsPlaying && !hasUpgradeBlocker);
        Bus.Publish(new EventFeatureMessages.EventTandemPetUpgradeStart());
        Animator.SetTrigger(Upgrade);
        // The trigger is accepted in resting states, so this may last until a give or a
        // celebration is over.
        yield return Wait.Until(() => InState(TagUpgrade));
        // Dropped no earlier than here: until the upgrade state is reached, RefreshTier needs it
        // to keep showing the old stage.
        transitionPetProgress = null;
        upgradeRoutine = null;
        Audio.PlaySfx(Sounds.TandemUpgrade);
        // The stage that the upgrade leads to, so that the animator leaves it for the new picture.
        if (petProgress is { } pet)
            Animator.SetInteger(
                Tier,
                Math.Clamp(pet.PetMilestoneRewardRankIncreasedPrecision.Rank, 1, PetPainter.Stages)
            );
        yield return Wait.While(() => InState(TagUpgrade));
        // Sent after the animator has left the upgrade state, so listeners act when the new stage
        // is coming into view.
        Bus.Publish(new EventFeatureMessages.EventTandemPetUpgradeDone());
        RefreshState();
        RefreshTier();
    }

    private IEnumerator Give()
    {
        yield return Wait.Until(() => IsPlaying);
        Animator.SetBool(IsGiving, true);
        yield return Wait.Until(() => InState(TagGive));
        while (true)
        {
            // Lowered at the start of a loop, so that a mark made during it can be told from the
            // one being served. Lowering the animator's flag as well lets the pet return to idle
            // if no other mark comes.
            isGiving = false;
            Animator.SetBool(IsGiving, false);
            Audio.PlaySfx(Sounds.TandemGive);
            yield return Wait.Until(() => isGiving || !InState(TagGive));
            if (!InState(TagGive))
                break;
            // Another give came during the animation: one more loop.
            var loops = (int)Animator.GetStateInfo().NormalizedTime;
            // Kept up until the whole part of the normalized time grows, which means a new loop
            // has begun: marked at 0.6, loops is 0 and the wait ends at 1.0.
            Animator.SetBool(IsGiving, true);
            yield return Wait.Until(() => (int)Animator.GetStateInfo().NormalizedTime > loops || !InState(TagGive));
        }
        // Cleared before the refresh: a mark made just as the animation ended is still set, and
        // RefreshState then starts a new give for it.
        giveRoutine = null;
        RefreshState();
        RefreshTier();
    }

    private IEnumerator Celebrate()
    {
        yield return Wait.Until(() => IsPlaying);
        Animator.SetBool(IsCelebrating, true);
        // The celebrate state may be out of reach, for instance during a long give; after 5
        // seconds the request is dropped instead of waiting on.
        var until = Stage.Time.Now + CelebrateTimeout;
        yield return Wait.Until(() => InState(TagCelebrate) || Stage.Time.Now >= until);
        celebrateRoutine = null;
        isCelebrating = false;
        // The animator leaves the dance for the idle of the current tier when this flag is down.
        Animator.SetBool(IsCelebrating, false);
        RefreshState();
        RefreshTier();
    }
}
