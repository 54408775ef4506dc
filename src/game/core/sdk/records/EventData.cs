/*
 * Flattens an event and its optional Params into numbered key and value fields, so that each
 * record has the same JSON shape however many values were given. The constructor takes the values
 * by position and fills the rest with empties, while the fields of BaseData are left to Fill.
 */
namespace OrvaneSDK;

/// <summary>A custom event, with its parameters spread over fixed slots.</summary>
public sealed class EventData : BaseData
{
    public string type;
    public int level;
    /// <summary>
    /// Four slots of each kind match Params.SlotsPerKind. Raising that constant alone would let
    /// Params accept a fifth value that no field here carries.
    /// </summary>
    public string key_string1,
        value_string1,
        key_string2,
        value_string2,
        key_string3,
        value_string3,
        key_string4,
        value_string4;
    public string key_int1;
    public int value_int1;
    public string key_int2;
    public int value_int2;
    public string key_int3;
    public int value_int3;
    public string key_int4;
    public int value_int4;
    public string key_double1;
    public double value_double1;
    public string key_double2;
    public double value_double2;
    public string key_double3;
    public double value_double3;
    public string key_double4;
    public double value_double4;
    public string custom_data;

    /// <summary>
    /// Null values leave all slots and the custom data empty.
    /// </summary>
    public EventData(string type, int level, Params? values)
    {
        this.type = type;
        this.level = level;
        (key_string1, value_string1) = Slot(values?.stringVals, 0, "");
        (key_string2, value_string2) = Slot(values?.stringVals, 1, "");
        (key_string3, value_string3) = Slot(values?.stringVals, 2, "");
        (key_string4, value_string4) = Slot(values?.stringVals, 3, "");
        (key_int1, value_int1) = Slot(values?.intVals, 0, 0);
        (key_int2, value_int2) = Slot(values?.intVals, 1, 0);
        (key_int3, value_int3) = Slot(values?.intVals, 2, 0);
        (key_int4, value_int4) = Slot(values?.intVals, 3, 0);
        (key_double1, value_double1) = Slot(values?.doubleVals, 0, 0);
        (key_double2, value_double2) = Slot(values?.doubleVals, 1, 0);
        (key_double3, value_double3) = Slot(values?.doubleVals, 2, 0);
        (key_double4, value_double4) = Slot(values?.doubleVals, 3, 0);
        custom_data = values?.customData ?? "";
    }

    /// <summary>
    /// A missing dictionary or an index past its end gives an empty key and the given empty value.
    /// With one int "coins" = 5, slot 0 gives ("coins", 5) and slot 1 gives ("", 0), so the key
    /// tells a real zero from an unused slot.
    /// </summary>
    private static (string, T) Slot<T>(OrderedDictionary<string, T>? values, int index, T empty) =>
        index < values?.Count ? (values.GetAt(index).Key, values.GetAt(index).Value ?? empty) : ("", empty);
}
