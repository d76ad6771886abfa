namespace Corvanta.Content;

/// <summary>
/// Loads in stages. Every definition is made empty first, so references may run in any direction. They are then filled twice:
/// without the catalogue's assets, so that recipes find complete definitions to read, and again with them.
/// </summary>
internal sealed class ContentLoader(GameContent content, StartCache? cache = null)
{
    private const string LikeKey = "like";

    /// <summary>Less than a frame: the skill still acts on the next one.</summary>
    private const float InstantCastSeconds = 0.001f;

    private readonly ErrorList errors = new();
    private readonly List<(string Name, DataNode Body)> sections = [];
    private readonly OrderedDictionary<(Type Type, string Id), (DataNode Key, DataNode Body)> written = [];

    /// <summary>Each definition with what fills it: the entries it is like, furthest first, and then its own.</summary>
    private readonly List<(DataAsset Asset, List<DataNode> Layers)> declared = [];

    private Catalogue Catalogue => content.Catalogue;

    public void Load(IEnumerable<ContentFile> files, Action<Catalogue>? addRecipes)
    {
        foreach (var parsing in files.Select(file => Task.Run(() => YamlEvents.Parse(file, cache))).ToList())
            errors.Try(() => parsing.GetAwaiter().GetResult().ForEach(root => errors.TryEach(root, AddSection)));
        // A file that was not understood would turn every reference into it into a second, misleading error.
        errors.ThrowIfAny();

        Declare();
        RejectRepeatedSettings(Sections.Game);
        RejectRepeatedSettings(Sections.GlobalData);
        content.Languages.AddRange(new LanguageReader(errors).Read(Named(Sections.Languages), Named(Sections.Texts)));

        var reader = new DataReader(Catalogue, errors, [.. content.Languages.Select(language => language.languageKey)]);
        Fill(reader);
        addRecipes?.Invoke(Catalogue);
        reader.Assets = errors.IsEmpty ? AssetPolicy.Make : AssetPolicy.CheckName;
        Fill(reader);
        errors.ThrowIfAny();
        Publish();
    }

    private IEnumerable<DataNode> Named(string name) =>
        sections.Where(section => section.Name == name).Select(section => section.Body);

    private void AddSection(DataNode key, DataNode body)
    {
        if (Sections.Definitions.TryGetValue(key.Text, out var type))
            errors.TryEach(body, (id, definition) => AddDefinition(type, id, definition));
        else if (key.Text is Sections.Game or Sections.GlobalData or Sections.Languages or Sections.Texts or Sections.Npcs
            or Sections.WarpPortals or Sections.Chests or Sections.Anchors)
            sections.Add((key.Text, body));
        else
            throw key.Fault($"unknown section '{key.Text}'{Suggestions.DidYouMean(key.Text, Sections.Names)}");
    }

    private void AddDefinition(Type type, DataNode id, DataNode body)
    {
        if (!written.TryAdd((type, id.Text), (id, body)))
            throw id.Fault($"duplicate id '{id.Text}', first used at {written[(type, id.Text)].Key.Place}");
    }

    private void Declare()
    {
        var dataIds = new Dictionary<(Type Registry, int DataId), DataNode>();
        foreach (var ((type, id), (key, body)) in written)
        {
            errors.Try(() =>
            {
                var layers = FindLayers(type, body);
                var asset = Sections.Create(
                    type, id, key, layers.Select(layer => layer.Find(Sections.KindKey)).LastOrDefault(kind => kind.HasValue));
                Catalogue.DefinitionSet.Add(asset);
                declared.Add((asset, layers));

                // Heroes and monsters share a registry, and a registry keeps only the first of two equal data ids.
                var slot = (asset is BaseCharacter ? typeof(BaseCharacter) : type, BaseGameData.MakeDataId(id));
                if (!dataIds.TryAdd(slot, key))
                    throw key.Fault($"'{id}' has the same data id as '{dataIds[slot].Text}' at {dataIds[slot].Place}");
            });
        }
    }

    private List<DataNode> FindLayers(Type type, DataNode body)
    {
        List<DataNode> layers = [body];
        errors.Try(() =>
        {
            while (layers[0].Find(LikeKey) is { } like)
            {
                if (!written.TryGetValue((type, like.Text), out var model))
                    throw like.Fault($"no {type.Name} has the id '{like.Text}'");
                if (layers.Exists(layer => ReferenceEquals(layer.Yaml, model.Body.Yaml)))
                    throw like.Fault($"'{like.Text}' is like itself");
                layers.Insert(0, model.Body);
            }
        });
        return layers;
    }

    private void RejectRepeatedSettings(string section)
    {
        var seen = new Dictionary<string, DataNode>();
        foreach (var body in Named(section))
        {
            errors.TryEach(body, (key, _) =>
            {
                if (!seen.TryAdd(key.Text, key))
                    throw key.Fault($"'{key.Text}' is already set at {seen[key.Text].Place}");
            });
        }
    }

    private void Fill(DataReader reader)
    {
        foreach (var (asset, layers) in declared)
            layers.ForEach(layer => reader.Fill(asset, layer, Sections.KindKey, LikeKey));

        var game = content.GameInstance;
        game.npcDatabase = new NpcDatabase { maps = ReadPlacements<Npcs>(reader, Sections.Npcs) };
        game.warpPortalDatabase = new WarpPortalDatabase { maps = ReadPlacements<WarpPortals>(reader, Sections.WarpPortals) };
        foreach (var body in Named(Sections.Game))
            reader.Fill(game, body);
        foreach (var body in Named(Sections.GlobalData))
            reader.Fill(content.GlobalData, body);
        foreach (var body in Named(Sections.Chests))
            reader.Fill(content.Chests, body);
    }

    private T[] ReadPlacements<T>(DataReader reader, string section)
    {
        var placements = new List<T>();
        foreach (var body in Named(section))
            errors.Try(() => placements.AddRange(reader.Read<T[]>(body)));
        return [.. placements];
    }

    private void Publish()
    {
        foreach (var definition in Catalogue.Definitions<BaseGameData>()
            .Where(definition => Catalogue.Has<Sprite>(definition.name)))
        {
            // Named after the definition itself, so it wins over an icon that came with 'like'.
            if (declared.Find(entry => entry.Asset == definition).Layers[^1].Find(nameof(definition.icon)) is null)
                definition.icon = Catalogue.Get<Sprite>(definition.name);
        }

        foreach (var skill in Catalogue.Definitions<BaseSkill>())
            GiveCastTimeForEffects(skill);

        // Listing a graph renames its nodes, which has to happen before any of them is registered.
        foreach (var graph in Catalogue.Definitions<NpcDialogGraph>())
            graph.GetDialogs();

        content.GameInstance.cashShopDatabase ??= new CashShopDatabase
        {
            cashStopItems = [.. Catalogue.Definitions<CashShopItem>()],
            cashPackages = [.. Catalogue.Definitions<CashPackage>()],
        };
        Resources.Add(Catalogue.DefinitionSet.All);
        Resources.Add(Catalogue.Names<BaseCharacterEntity>().Select(Catalogue.Get<BaseCharacterEntity>).ToList());
        Resources.Add(Catalogue.Names<MountEntity>().Select(Catalogue.Get<MountEntity>).ToList());
    }

    /// <summary>
    /// Cast effects are played only while a skill is cast, so one that acts at once is given the shortest cast there is, and
    /// its author need not write one.
    /// </summary>
    private static void GiveCastTimeForEffects(BaseSkill skill)
    {
        if (skill.GetSkillCastEffect().Length > 0 && skill.castDuration.baseAmount <= 0)
            skill.castDuration.baseAmount = InstantCastSeconds;
    }
}
