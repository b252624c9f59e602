using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Data;

/// <summary>Loads tables. A table is parsed once for all games that share the content; each caller gets records of its own.</summary>
public sealed class DataManager : MonoSingleton<DataManager>
{
    /// <summary>Where the tables lie in the content, and with them every text that the game shows.</summary>
    public const string Folder = "Datas/";

    /// <summary>A table's records in a new list.</summary>
    public static List<T> Load<T>() where T : DataModel
    {
        var list = new List<T>();
        Instance.CreateData(list);
        return list;
    }

    /// <exception cref="TableException">The table is missing or malformed.</exception>
    public Table LoadData(string name) =>
        Table.Parse(name, AssetManager.LoadAssetsFormResource<string>(Folder + name) ?? throw TableException.Missing(name), Log.Error);

    /// <summary>Appends one record for each row of the table named after <typeparamref name="T"/>.</summary>
    public void CreateData<T>(List<T> list) where T : DataModel => CreateData(list, typeof(T));

    internal void CreateData<T>(List<T> list, Type recordType) where T : DataModel
    {
        var read = App.Current.Content.Derived(recordType.Name, () => TableRecords.Read(LoadData(recordType.Name), recordType));
        read.AppendTo(list);
    }

    /// <summary>
    /// Parses every table ahead, side by side, for the games that will share the content. A table with a fault is left for a game
    /// to parse and report as it loads it. One after another, the tables that the start loads first were often not yet parsed
    /// when it came to them, and it parsed them again itself.
    /// </summary>
    public static void ParseAhead(ContentLibrary content)
    {
        Parallel.ForEach(typeof(DataModel).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(DataModel)) && !type.IsAbstract), recordType =>
        {
            if (content.FindText(Folder + recordType.Name) is not { } text)
                return;

            var isFaulty = false;
            try
            {
                var records = TableRecords.Read(Table.Parse(recordType.Name, text, _ => isFaulty = true), recordType);
                if (!isFaulty && records.IsComplete)
                    content.Derived(recordType.Name, () => records);
            }
            catch (TableException)
            {
            }
        });
    }

    // It holds nothing, and so may end with its scene.
    protected override void Awake()
    {
    }
}
