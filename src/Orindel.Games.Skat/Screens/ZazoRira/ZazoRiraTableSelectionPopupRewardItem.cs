namespace Orindel.Games.Skat.Screens.ZazoRira;

/// <summary>One line of what a table pays: the amount with its icon, and what it is.</summary>
public sealed class ZazoRiraTableSelectionPopupRewardItem : Component
{
    public required Label RewardText { get; init; }
    public required Label LabelText { get; init; }

    public void Init(string rewardText, string labelText)
    {
        RewardText.Text = rewardText;
        LabelText.Text = labelText;
    }
}

/// <summary>A table's mark under the slider: a padlock while the player's level is below the table's.</summary>
public sealed class ZazoRiraTableSelectionPopupSliderStep : Component
{
    public required Node ImageLocked { get; init; }
    public required Node ImageUnlocked { get; init; }

    public void SetLocked(bool isLocked)
    {
        ImageLocked.Active = isLocked;
        ImageUnlocked.Active = !isLocked;
    }
}
