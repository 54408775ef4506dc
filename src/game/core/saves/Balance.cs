namespace PlaitQuest;

/// <summary>Sums of what the player holds, which stop at the largest whole number rather than wrap round.</summary>
public static class Balance
{
    public static int Add(int balance, int amount) =>
        (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);
}
