namespace Corvanta;

/// <summary>A definition with an id, translated texts and an icon.</summary>
public abstract class BaseGameData : DataAsset
{
    public string title = "";
    public LanguageData[] titles = [];
    public string description = "";
    public LanguageData[] descriptions = [];
    public string category = "";
    public Sprite? icon;

    public virtual string Id => name;
    public virtual string Title => Language.GetText(titles, title);
    public virtual string Description => Language.GetText(descriptions, description);

    /// <summary>The number by which registries, save files and messages name this definition.</summary>
    public int DataId => MakeDataId(Id);

    public static int MakeDataId(string id) => GenericUtils.GenerateHashId(id);

    /// <summary>Repairs what was authored wrongly or in an older form; true when anything changed.</summary>
    public virtual bool Validate() => false;

    /// <summary>Registers the definitions that this one refers to.</summary>
    public virtual void PrepareRelatesData()
    {
    }
}
