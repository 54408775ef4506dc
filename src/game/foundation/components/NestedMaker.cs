namespace PlaitQuest;

/// <summary>An authoring tool that turns a row of children into a chain, and back.</summary>
public sealed class NestedMaker : Component
{
    /// <summary>Puts each child under the next, so the last becomes the root of the chain.</summary>
    public void MakeNested()
    {
        if (IsRunning)
            return;
        var children = this.GetChildren();
        for (var i = children.Length - 2; i >= 0; i--)
            children[i].SetParent(children[i + 1]);
    }

    public void MakeDistinct()
    {
        if (IsRunning)
            return;
        foreach (var descendant in this.GetAllChildren())
            descendant.SetParent(Owner);
    }
}
