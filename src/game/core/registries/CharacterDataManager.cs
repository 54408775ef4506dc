namespace Mardune.Scriptables;

/// <summary>The placements of the accessories.</summary>
public sealed class CharacterDataManager : ScriptableBase
{
    public const string FileName = "CharacterData.json";

    /// <summary>The placements that the game ships with, as a JSON list.</summary>
    public required string CharacterDataText { get; init; }

    public List<CharacterData>? CharacterDatas { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        CharacterDatas = ReadJson();
    }

    public List<CharacterData> ReadJson() => JsonHelper.FromJson<CharacterData>(CharacterDataText) ?? [];

    public CharacterData? GetCharacterData(string accessoryName) =>
        CharacterDatas?.Named(accessoryName, data => data.objectName);

    public void WriteJson(CharacterData record) => WriteJson([record]);

    /// <summary>Writes placements to the data folder, from where an author copies them into the game.</summary>
    public void WriteJson(List<CharacterData> records)
    {
        if (Services.Files.Exists(FileName))
        {
            var shipped = ReadJson();
            var added = records.FindAll(record => !shipped.Exists(data => data.objectName == record.objectName));
            if (added.Count == 0)
                return;
            records = [.. shipped, .. added];
        }
        Services.Files.Write(FileName, JsonHelper.ToJson(records, prettyPrint: true));
    }
}
