/*
 * Collects the activatable buttons below its node and listens to their presses. The buttons only
 * report the state they want, and Select or OnPressed then sets them all and raises
 * ActiveTabChanged. Call Init or InitDeSelectable to choose the first tab, which raises no event.
 */
using Orindel.Engine.Nodes;

namespace Orindel.Art.Kit.Buttons;

/// <summary>Keeps one of the activatable buttons below it active.</summary>
public class TabBar : Component
{
    public const int NoTab = int.MinValue;

    private List<ActivatableButton> tabButtons = [];

    public event Action<int>? ActiveTabChanged;

    public int ActiveTabId { get; private set; }

    /// <summary>What pressing the active tab returns to; with <see cref="NoTab"/> a tab cannot be de-selected.</summary>
    public int DefaultTabId { get; private set; } = NoTab;

    public IReadOnlyList<ActivatableButton> GetButtons() => tabButtons;

    public void Init(int tabId)
    {
        CollectButtons();
        Select(tabId, silent: true);
    }

    public void InitDeSelectable(int tabId)
    {
        Init(tabId);
        DefaultTabId = tabId;
    }

    public void Select(int tabId, bool silent = false)
    {
        tabButtons.ForEach(button => button.SetButtonActive(button.TabId == tabId));
        ActiveTabId = tabId;
        if (!silent)
            ActiveTabChanged?.Invoke(tabId);
    }

    public void EnableLayoutGroups(bool value) =>
        Node.GetAllInChildren<LayoutGroup>().ForEach(group => group.Enabled = value);

    protected override void OnCreated() => CollectButtons();

    private void CollectButtons()
    {
        // Runs on creation and on each Init, so the old subscriptions go first, or one press would
        // be handled twice.
        tabButtons.ForEach(button => button.ActiveStateChanged -= OnPressed);
        tabButtons = Node.GetAllInChildren<ActivatableButton>(includeInactive: true);
        foreach (var button in tabButtons)
        {
            button.UsePointerDownToActivate = true;
            button.ActiveStateChanged += OnPressed;
        }
    }

    private void OnPressed(ActivatableButton pressed, bool active)
    {
        // A frozen button still reports its presses.
        if (pressed.IsFrozen)
            return;

        // Without a default, pressing the active tab selects it again and raises the event again.
        if (active || DefaultTabId == NoTab)
        {
            Select(pressed.TabId);
            return;
        }

        // With a default of 0, pressing active tab 2 switches every button that is not frozen off
        // and reports 0.
        tabButtons.ForEach(button => button.SetButtonActive(false));
        ActiveTabId = DefaultTabId;
        ActiveTabChanged?.Invoke(DefaultTabId);
    }
}
