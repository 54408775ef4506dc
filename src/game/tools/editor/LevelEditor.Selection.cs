/*
 * Keeps the selection in two collections that must change together: the list holds the order, the
 * dictionary the membership and each object's looks from before the blue.
 */
namespace PlaitQuest;

// The selection, and the blue that marks it.
public sealed partial class LevelEditor
{
    private readonly List<DataCapturePrefabInfo> selection = [];
    private readonly Dictionary<DataCapturePrefabInfo, ObjectRendererInfos> objectRenderers = [];

    public required Label CurrentSelectedObjectCount { get; init; }

    /// <summary>In the order of selecting.</summary>
    public IReadOnlyList<DataCapturePrefabInfo> SelectedGridObjects => selection;

    public bool IsSelected(DataCapturePrefabInfo gridObject) => objectRenderers.ContainsKey(gridObject);

    public void SetSelectedGridObject(DataCapturePrefabInfo gridObject)
    {
        // Marking twice would save the blue as the object's own look, and it could never be taken
        // off again.
        if (IsSelected(gridObject))
            return;
        selection.Add(gridObject);
        Mark(gridObject);
        ShowSelection();
    }

    public void SetUnSelectedGridObject(DataCapturePrefabInfo gridObject)
    {
        // An object that is not selected is passed over, so `Delete` can call this for any object.
        if (!objectRenderers.Remove(gridObject, out var renderers))
            return;
        selection.Remove(gridObject);
        renderers.SetColors();
        ShowSelection();
    }

    public void UnselectSelectedObjects()
    {
        foreach (var renderers in objectRenderers.Values)
            renderers.SetColors();
        objectRenderers.Clear();
        selection.Clear();
        ShowSelection();
    }

    /// <summary>Changes the materials of a selected object without losing its mark.</summary>
    public void Restyle(DataCapturePrefabInfo selected, Action change)
    {
        // The blue comes off first, so that the change works on the object's own materials and
        // `Mark` then saves the new look. Throws if the object is not selected.
        objectRenderers[selected].SetColors();
        change();
        Mark(selected);
    }

    /// <summary>
    /// The constructor saves the looks before `SetColors` replaces them.
    /// </summary>
    private void Mark(DataCapturePrefabInfo gridObject) =>
        (objectRenderers[gridObject] = new(gridObject.Owner)).SetColors(Color.Blue);

    private void ShowSelection()
    {
        ObjectMenu.ShowSelection();
        CurrentSelectedObjectCount.Text = selection.Count.ToString();
    }
}
