/*
 * Collects a number of human players with an optional seed or card set, and hands them to the
 * callback in the UI data. Pressing a count button is what confirms the choice, so the seed and
 * the set have to be entered first. The two exclude each other: text in the seed field disables
 * the dropdown, and a chosen set clears and disables the seed field.
 */
using System.Globalization;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Match.Searching;

/// <summary>Lets a developer choose how many people sit down, and either a seed or a stacked deck.</summary>
public sealed class DEBUG_PlayerCountPopupPresenter : UiPresenter<DEBUG_PlayerCountPopupUiData>
{
    public const string NoFakeCardSet = "No Fake Card Set";

    public required Label MessageText { get; init; }
    public required IReadOnlyList<GenericButton> Buttons { get; init; }
    public required InputField RandomSeed { get; init; }
    public required Dropdown FakeCardSets { get; init; }

    [Inject(Optional = true)]
    private IFakeCardSetKeys? FakeCardSetKeys { get; set; }

    /// <summary>
    /// Entry 0 is the "no set" entry that OnLoaded puts first, so only a higher index names a real
    /// set.
    /// </summary>
    private string? FakeCardSet => FakeCardSets.Value > 0 ? FakeCardSets.Options[FakeCardSets.Value] : null;

    /// <summary>
    /// A chosen set forces the seed to 0. Otherwise text that is no whole number, such as an empty
    /// field or "4-2", gives null.
    /// </summary>
    private int? Seed =>
        FakeCardSet is not null ? 0
        : int.TryParse(RandomSeed.Text, CultureInfo.InvariantCulture, out var seed) ? seed
        : null;

    protected override void OnLoaded()
    {
        MessageText.Text = "Human Player Count";
        foreach (var (i, button) in Buttons.Index())
        {
            button.SetLabelPlain($"{i + 1}");
            button.Clicked += () => OnButton(i + 1);
        }

        RandomSeed.Filter = new("[-0-9]");
        RandomSeed.ValueChanged += text => FakeCardSets.Interactable = text == "";
        FakeCardSets.Node.Active = FakeCardSetKeys is not null;
        FakeCardSets.Options = [NoFakeCardSet, .. FakeCardSetKeys?.GetKeys() ?? []];
        FakeCardSets.ValueChanged += _ => OnFakeSetChanged();
    }

    protected override void OnSetUiData()
    {
        // With MaxPlayers at 3, the buttons 1 to 3 show and the fourth is hidden.
        foreach (var (i, button) in Buttons.Index())
            button.Node.Active = i < UiData.MaxPlayers;
        RandomSeed.Text = "";
    }

    private void OnFakeSetChanged()
    {
        RandomSeed.Interactable = FakeCardSet is null;
        if (FakeCardSet is not null)
            RandomSeed.Text = "";
    }

    private void OnButton(int humans)
    {
        Close();
        UiData.TicketDataCallback(new(humans, Seed, FakeCardSet));
    }
}
