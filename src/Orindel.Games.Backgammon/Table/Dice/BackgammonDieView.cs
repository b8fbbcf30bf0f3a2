using Orindel.Art.Boards;

namespace Orindel.Games.Backgammon.Table.Dice;

/// <summary>One die: shows its value, greys out once it can no longer be used, and marks how many uses it has left.</summary>
public sealed class BackgammonDieView : Component
{
    public static readonly Color UnlockedColor = Color.White;
    public static readonly Color LockedColor = new(0.3f, 0.3f, 0.3f, 1);

    private bool isLocked;

    public required Image Face { get; init; }

    /// <summary>The face that is turned to show a value.</summary>
    public Node ActiveDieMesh => Face.Node;

    /// <summary>
    /// For each value v, entry v - 1 turns the face to show it, in degrees about the three axes. The board is drawn
    /// flat and each face painted upright, so only the turn about z applies, and none by default.
    /// </summary>
    public IReadOnlyList<Vector3> ValuePositions { get; init; } = [.. Enumerable.Repeat(Vector3.Zero, 6)];
    public Node? Outline1 { get; init; }
    public Node? Outline2 { get; init; }

    public int DieValue { get; set; } = 1;

    public bool IsLocked
    {
        get => isLocked;
        set
        {
            if (value == isLocked)
                return;
            isLocked = value;
            UpdateColor();
        }
    }

    public bool IsUsageIndicator1Enabled
    {
        get => Outline1 is { Active: true };
        set => Outline1?.Active = value;
    }

    public bool IsUsageIndicator2Enabled
    {
        get => Outline2 is { Active: true };
        set => Outline2?.Active = value;
    }

    public void SetDieValue(int value)
    {
        DieValue = value;
        ShowFace(value);
        ActiveDieMesh.Rotation = ValuePositions[value - 1].Z;
    }

    /// <summary>Shows a face without changing the value, as the die tumbles.</summary>
    public void ShowFace(int value) => Face.Sprite = BoardArt.Die(value);

    public void UpdateColor() => SetColor(isLocked ? LockedColor : UnlockedColor);

    public void SetColor(Color color) => Face.Color = color;

    protected override void OnStart() => UpdateColor();
}
