/*
 * Renders node trees as indented text, depth first, with each parent before its children. The
 * recursion shares one output list, and an empty result is replaced by a notice.
 */
namespace Orindel.TestAutomation.Debugging;

public static class LogHelper
{
    /// <summary>The active nodes of the loaded scenes, a line each, indented by depth.</summary>
    public static List<string> GetSceneStructure(SceneManager scenes)
    {
        List<string> output = [];
        foreach (var root in scenes.Loaded.SelectMany(scene => scene.Root.Children))
            GetSceneStructureRecursively(output, root, "");
        return output.Count > 0 ? output : [" * No active component was found"];
    }

    public static void GetSceneStructureRecursively(List<string> output, Node node, string indent)
    {
        // An inactive node hides its whole subtree, even children that are active themselves.
        if (!node.Active)
            return;

        output.Add($"{indent} * {node.Name}");
        foreach (var child in node.Children)
            GetSceneStructureRecursively(output, child, indent + "   ");
    }
}
