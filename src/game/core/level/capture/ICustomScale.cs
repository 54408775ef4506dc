namespace PlaitQuest;

/// <summary>An object that grows in its own way rather than by stretching all of itself.</summary>
public interface ICustomScale
{
    void SetScale(Vector3 scale);
    Vector3 GetScale();
}
