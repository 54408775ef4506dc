namespace PlaitQuest;

/// <summary>Text fields that show and take the numbers of a selection.</summary>
public static class NumberFields
{
    /// <summary>Shown where the selected objects differ.</summary>
    public const string Mixed = "---";

    extension(TextField field)
    {
        public float? ReadNumber() =>
            float.TryParse(field.Text, out var number) && float.IsFinite(number) ? number : null;

        public void ShowCommon(IEnumerable<float> values) =>
            field.SetQuietly(values.Distinct().ToList() is [var common] ? common.ToString() : Mixed);
    }
}
