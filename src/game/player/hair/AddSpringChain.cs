namespace PlaitQuest;

/// <summary>An aid for building templates: gives an object one spring chain for each of its children.</summary>
public static class AddSpringChain
{
    /// <summary>Numbers the children from 1. An object that is already in play is left alone.</summary>
    public static void SpringChain(SpringBones springs)
    {
        if (springs.Owner.ActiveInHierarchy)
            return;
        springs.Chains = [];
        foreach (var child in springs.Owner.Children)
        {
            springs.Chains.Add(new SpringChain(child));
            child.Name = springs.Chains.Count.ToString();
        }
    }
}
