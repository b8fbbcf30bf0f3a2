using Orindel.Games.Backgammon.Rules;

namespace Orindel.Games.Backgammon.Table.Board;

public enum BackgammonPointViewType
{
    Point = 0,
    Bar = 1,
    Off = 2,
}

/// <summary>
/// One of the board's 28 places: a point, a bar half or a tray. It stacks its checkers, closer as the stack grows,
/// counts them once they are too many to see, and lights up as a destination.
/// </summary>
public sealed class BackgammonPointView : Component
{
    /// <summary>The spacing of a stack of k + 1 checkers is entry k; taller stacks take the last.</summary>
    public static readonly float[] DefaultCheckerSpacing =
    [
        -10,
        -10,
        -10,
        -10,
        -25,
        -40,
        -50,
        -57.1f,
        -62.5f,
        -66.7f,
        -70,
        -72.75f,
        -75,
        -76.9f,
        -78.55f,
    ];

    public const string HintActive = "IsActive";
    public const string HintHover = "Hover";

    private readonly List<BackgammonCheckerView> checkers = [];

    public required Node CheckerContainer { get; init; }
    public required LinearLayout Layout { get; init; }
    public required Node CountContainer { get; init; }
    public required Label CountText { get; init; }
    public required BackgammonPointViewType PointViewType { get; init; }

    /// <summary>Lights where a legal move of the picked-up checker ends; absent on the bar.</summary>
    public Animator? HintLightAnimator { get; init; }
    public IReadOnlyList<float> CheckerSpacing { get; init; } = DefaultCheckerSpacing;

    /// <summary>0 to 23 for a point, 24 and 25 for the bar halves, 26 and 27 for the trays.</summary>
    public int PointViewIndex { get; private set; }

    /// <summary>Bottom first; the last is the top checker.</summary>
    public IReadOnlyList<BackgammonCheckerView> Checkers => checkers;

    /// <summary>The board model's index: -1 for a bar half, 24 for a tray.</summary>
    public int PointIndex =>
        PointViewType switch
        {
            BackgammonPointViewType.Bar => BackgammonBoard.BarIndex,
            BackgammonPointViewType.Off => BackgammonBoard.OffIndex,
            _ => PointViewIndex,
        };

    public int MaxVisibleCheckers => PointViewType == BackgammonPointViewType.Off ? 15 : 5;

    public void SetIndex(int index) => PointViewIndex = index;

    public void AddChecker(BackgammonCheckerView checker)
    {
        checker.Node.SetParent(CheckerContainer);
        (checker.Node.Shift, checker.Node.Rotation) = (Vector2.Zero, 0);
        checkers.Add(checker);
        UpdateView();
    }

    public BackgammonCheckerView RemoveChecker(BackgammonCheckerView checker)
    {
        if (checkers.Remove(checker))
            checker.Node.Active = true;
        UpdateView();
        return checker;
    }

    public void ClearCheckers()
    {
        checkers.Clear();
        UpdateView();
    }

    public void UpdateView()
    {
        Layout.Spacing = CheckerSpacing[Math.Clamp(checkers.Count - 1, 0, CheckerSpacing.Count - 1)];
        CountContainer.Active = checkers.Count > MaxVisibleCheckers;
        CountText.Text = $"{checkers.Count}";
    }

    public BackgammonCheckerView? GetTopMostChecker(Func<BackgammonCheckerView, bool>? predicate = null)
    {
        for (var index = checkers.Count - 1; index >= 0; index--)
        {
            if (checkers[index] is { IsActiveAndEnabled: true } checker && predicate?.Invoke(checker) != false)
                return checker;
        }
        return null;
    }

    /// <summary>Where the next checker would land: on the blot that it hits, or one place past the top checker.</summary>
    public Vector2 GetFutureCheckerPosition(bool isHit) =>
        isHit && GetTopMostChecker() is { } top ? top.Node.WorldPosition : CalculateGhostPosition();

    /// <summary>Lays out one more checker-sized place with the stack's spacing and reads where it went.</summary>
    public Vector2 CalculateGhostPosition()
    {
        if (checkers.Count >= MaxVisibleCheckers && GetTopMostChecker() is { } top)
            return top.Node.WorldPosition;

        var ghost = new Node("TempChecker").Size(SlotSize.X, SlotSize.Y);
        CheckerContainer.Add(ghost);
        CheckerContainer.RebuildLayout();
        var at = ghost.WorldPosition;
        ghost.DestroyNow();
        CheckerContainer.RebuildLayout();
        return at;
    }

    /// <summary>The size that a checker takes in the stack.</summary>
    public Vector2 SlotSize { get; init; } = new(92, 96);

    public void ShowPointHighlight()
    {
        HidePointHighlight();
        GetTopMostChecker()?.SetHighlight(true);
    }

    public void HidePointHighlight()
    {
        foreach (var checker in checkers)
            checker.SetHighlight(false);
    }

    public void ShowHintLight() => HintLightAnimator?.SetBool(HintActive, true);

    public void ShowHintLightHover() => HintLightHover(true);

    public void HideHintLightHover() => HintLightHover(false);

    public void HideHintLight()
    {
        HintLightAnimator?.SetBool(HintActive, false);
        HintLightHover(false);
    }

    public void Clear()
    {
        HideHintLight();
        HidePointHighlight();
        CountContainer.Active = false;
    }

    private void HintLightHover(bool on) => HintLightAnimator?.SetBool(HintHover, on);
}
