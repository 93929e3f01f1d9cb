/*
 * Finds, switches and destroys nodes below a parent. Searches by name are passed on to Utils,
 * while the bulk methods walk Subtree, which lists the parent first, and therefore have to leave
 * that one out themselves.
 */
namespace Skate.Game;

public static partial class KQUtils
{
    public static Node? FindChildByName(Node? parent, string childName, bool includeInactive = false) =>
        Utils.FindChildByName(parent, childName, includeInactive);

    /// <returns>The node that was switched, if there is one.</returns>
    public static Node? TrySetChildActive(Node? parent, string childName, bool isActive, bool includeInactive = false)
    {
        Node? child = FindChildByName(parent, childName, includeInactive);
        child?.Active = isActive;
        return child;
    }

    public static void SetAllImmediateChildActive(Node parent, bool isActive, bool includeInactive = false)
    {
        // The test on Parent keeps the direct children only: with A over B over C, a call on A
        // switches B and leaves C.
        foreach (Node child in parent.Subtree(includeInactive).FindAll(node => node.Parent == parent))
            child.Active = isActive;
    }

    public static void SetAllChildActive(Node parent, bool isActive, bool includeInactive = false)
    {
        // Skips the parent itself. Switching inactive nodes back on needs includeInactive, since
        // they are not listed otherwise.
        foreach (Node child in parent.Subtree(includeInactive).Skip(1))
            child.Active = isActive;
    }

    public static Node[] GetChildrenWithKeyword(Node aParent, string aKeyword) =>
        Array.FindAll(GetAllSubObjects(aParent), node => node.Name.Contains(aKeyword));

    /// <summary>Every node below the parent, active or not, depth first.</summary>
    public static Node[] GetAllSubObjects(Node aParent) => [.. aParent.Subtree(includeInactive: true).Skip(1)];

    /// <summary>
    /// Starts from the child's parent, so a node is not its own parent, and a node without a parent
    /// gives false.
    /// </summary>
    public static bool IsParentOfChild(Node aParent, Node aChild) => aChild.Parent?.IsWithin(aParent) ?? false;

    /// <summary>The children go at the end of the step.</summary>
    public static void DestroyAllChildren(Node aParent)
    {
        foreach (Node child in aParent.Children)
            child.Destroy();
    }
}
