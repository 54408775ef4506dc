namespace PlaitQuest;

/// <summary>The layers that the game's objects lie on, and which of them pass through each other.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Obstacle = 8;
    public const int Road = 9;
    public const int Ragdoll = 10;
    public const int Hair = 11;
    public const int Cutter = 12;
    public const int Rail = 13;
    public const int Grid = 14;

    public static void SetUpContacts()
    {
        for (var layer = 0; layer < 32; layer++)
        {
            // Hair meets only what cuts it and the finish steps, which share the cutters' layer.
            Physics.SetLayersMeet(Hair, layer, layer == Cutter);
            Physics.SetLayersMeet(Ragdoll, layer, layer is Road);
            Physics.SetLayersMeet(Rail, layer, layer == Rail);
            Physics.SetLayersMeet(Grid, layer, false);
        }
        Physics.SetLayersMeet(Default, Cutter, false);
    }
}
