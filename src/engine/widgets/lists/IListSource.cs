namespace PlaitQuest.Engine;

/// <summary>Supplies the rows of a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int GetNumberOfCells();

    /// <summary>The height of a row.</summary>
    float GetCellViewSize(int dataIndex);

    /// <summary>Gets a cell from <see cref="RecyclingList.TakeCell"/>, fills it for the row and returns it.</summary>
    Component GetCellView(RecyclingList list, int dataIndex);
}
