/*
 * Maps each feature id to its button node, and on lookup treats a destroyed node like a missing
 * one: both throw instead of returning null.
 */
namespace Orindel.Frontend.Ui.Home;

public sealed class HomeScreenFeatureButtonProvider : IHomeScreenFeatureButtonProvider
{
    private readonly Dictionary<FeatureButtonId, Node> buttons = [];

    public void RegisterFeatureButton(FeatureButtonId id, Node button) => buttons.TryAdd(id, button);

    public Node GetFeatureButton(FeatureButtonId id) =>
        buttons.GetValueOrDefault(id) is { IsDestroyed: false } button
            ? button
            : throw new InvalidOperationException($"Button for feature {id} not found");
}
