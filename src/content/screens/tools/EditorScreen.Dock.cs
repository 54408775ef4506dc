/*
 * Builds the tabbed dock at the foot of the level editor and the pages in it. Each page method
 * makes its controls and passes them on, through out parameters or inside a menu component, so
 * that the editor's Build can wire them up. Dock takes the finished pages, pairs them with tabs by
 * index and shows one at a time. Leaving a page also switches off the tools listed for it. The
 * pages must therefore exist before Dock runs, as it opens the first one at once.
 */
using static PlaitQuest.Content.Kit;
using static PlaitQuest.Content.ToolKit;

namespace PlaitQuest.Content;

// The tabs along the bottom, each with the things that it places.
public static partial class EditorScreen
{
    private const float DockHeight = 336;
    private const float PageWidth = 1040;
    /// <summary>
    /// Five buttons and the four gaps between them fill the page: (1040 - 40) / 5 = 200.
    /// </summary>
    private const float Fifth = (PageWidth - 4 * Gap) / 5;
    /// <summary>
    /// Four controls and three gaps fill the page: (1040 - 30) / 4 = 252.5.
    /// </summary>
    private const float Quarter = (PageWidth - 3 * Gap) / 4;

    /// <param name="Tools">Switched off when the page is left, so that nothing unseen answers a click.</param>
    private sealed record DockPage(string Title, Component Content, Toggle[]? Tools = null);

    private static Widget Dock(params DockPage[] pages)
    {
        var tabs = Array.ConvertAll(pages, page => Tab(page.Title, Tone.Neutral, 190, 76).Named($"{page.Title}Tab"));
        // The loop variable is new on each pass, so each tab's handler keeps its own index.
        foreach (var (index, tab) in tabs.Index())
            tab.Clicked += () => Open(index);
        // Brings tabs, pages and tools into step before the first click: page 0 is active and the
        // rest are not.
        Open(0);
        // Tabs are 76 high and placed by their centre, at 336 + 37 = 373. Their lower edge is then
        // at 335, one unit inside the sheet, which leaves no gap between the two.
        return Group(
            "Dock",
            Row(6, tabs).Bottom(DockHeight + 37),
            Sheet(DockHeight, pages.Select(page => page.Content))
        );

        // Goes through all the pages, not just the old and the new one, so it needs no record of
        // which was open. A tool on the chosen page keeps its state, since IsOn is combined with
        // true; a tool elsewhere is combined with false and goes off. With Place lit, opening
        // Patterns turns Place off, while a second click on Objects changes nothing.
        void Open(int chosen)
        {
            foreach (var (index, page) in pages.Index())
            {
                tabs[index].Picture!.Sprite = Skins.Tab(index == chosen ? Tone.Brand : Tone.Neutral);
                page.Content.Owner.Active = index == chosen;
                foreach (var tool in page.Tools ?? [])
                    tool.IsOn &= index == chosen;
            }
        }
    }

    /// <summary>
    /// Takes a menu that is already built, because DeletePlatform is bound to it here. The grid is
    /// also the parent that the editor is given for its road buttons. The offsets of the remove
    /// button are half its width and half its height, which sets it flush in the corner.
    /// </summary>
    private static GridLayout RoadPage(RoadMenuPart menu) =>
        Grid(
            5,
            Gap,
            Command("Remove", Fifth, Icons.Trash)
                .Named("RemoveRoadButton")
                .Does(menu.DeletePlatform)
                .BottomRight(Fifth / 2, LineHeight / 2)
        );

    /// <summary>
    /// A factory for one road button, handed to the editor as RoadButtonPrefab. The caption is left
    /// empty here, and the component holds the button that it sits on.
    /// </summary>
    private static EditorPrefabReferenceButton RoadButton() =>
        Command("", Fifth).As(out var button).Becomes(new EditorPrefabReferenceButton { Button = button });

    /// <summary>
    /// The order of pointTools is a contract: Build reads item, key, token and second token from it
    /// as 0 to 3.
    /// </summary>
    private static LineLayout ObjectsPage(out DropDown obstacleChoice, out Toggle placeTool, out Toggle[] pointTools)
    {
        // A local array is needed because a lambda cannot capture an out parameter.
        Toggle[] points =
        [
            Latch("Item", Quarter, Icons.Dress).Named("ItemTool"),
            Latch("Key", Quarter, Icons.Key).Named("KeyTool"),
            Latch("Token", Quarter, Icons.Bloom).Named("TokenTool"),
            Latch("Second token", Quarter, Icons.Bloom).Named("SecondTokenTool"),
        ];
        // Lit together, they would all land on the one cell that is clicked.
        foreach (var tool in points)
            tool.Changed += isOn =>
            {
                // Switching the others off may raise their Changed with false, which the test
                // above stops. The lit tool is assigned true again; that must raise no event, or
                // this handler would call itself without end.
                if (isOn)
                    Array.ForEach(points, other => other.IsOn &= other == tool);
            };
        pointTools = points;
        return Column(
            Gap,
            Strip(
                Choice([], PageWidth - Quarter - Gap, LineHeight + 8).As(out obstacleChoice),
                Latch("Place", Quarter, Icons.Plus).As(out placeTool)
            ),
            Strip(pointTools),
            Hint("Light a tool, then click the road. A level has one each of the lower row.", PageWidth)
        );
    }

    /// <summary>
    /// Returns the menu component, not the layout, so that Build can use one value as the dock's
    /// page and as the editor's HairMenu. Colors has one entry for each HairColorGroupType name, in
    /// the order of the enum's values.
    /// </summary>
    private static LevelEditorHairUI PickUpsPage() =>
        Column(
                Gap,
                Strip(
                    Latch("Hair", Quarter, Icons.HairLock).As(out var hairTool),
                    Latch("Mega hair", Quarter, Icons.HairStyle).As(out var megaHairTool),
                    Latch("x2", Quarter, Icons.Doubler).As(out var doublerTool),
                    Latch("Magnet", Quarter, Icons.Magnet).As(out var magnetTool)
                ),
                Strip(
                    Caption("Colour group", 190),
                    IconButton(Icons.ArrowLeft, Tone.Neutral, 70).As(out var previousGroupButton),
                    Box(Color.White, 200, LineHeight, 22).As(out var swatch),
                    IconButton(Icons.ArrowRight, Tone.Neutral, 70).As(out var nextGroupButton)
                ),
                Hint("In play, each group is dealt a colour afresh.", PageWidth)
            )
            .Becomes(
                new LevelEditorHairUI
                {
                    AddHairToggle = hairTool,
                    AddMegaHairToggle = megaHairTool,
                    x2Toggle = doublerTool,
                    MagnetToggle = magnetTool,
                    LeftButton = previousGroupButton,
                    RightButton = nextGroupButton,
                    HairAddImage = swatch,
                    Colors = Array.ConvertAll(Enum.GetNames<HairColorGroupType>(), GroupColor),
                }
            );

    /// <summary>
    /// Reads GameManager.instance, so that must be set before the editor is built. A group name
    /// without hair info fails here on the null.
    /// </summary>
    private static Color GroupColor(string group)
    {
        var hair = GameManager.instance.MaterialManager.GetNormalHairInfo(group)!.hairMaterial;
        // The swatch is one flat colour, so a gradient is sampled at its middle. Without one,
        // white leaves the material's colour unchanged.
        return hair.Color * (hair.Gradient?.At(0.5f) ?? Color.White);
    }

    /// <summary>
    /// The manager leaves unattached, and Build adds it to the editor's root. The select-all toggle
    /// is passed in because it lives in the tool tray, not on this page.
    /// </summary>
    private static LineLayout PatternsPage(Toggle selectAllTool, out LevelEditorPatternManager manager)
    {
        // Two quarters and the gap between them, 515, so that one wide control and two quarters
        // with their gaps again make 1040.
        const float Wide = 2 * Quarter + Gap;
        var page = Column(
            Gap,
            Strip(
                Choice([], Wide, LineHeight + 8).As(out var patternChoice),
                Latch("Stamp", Quarter, Icons.Plus).As(out var stampTool),
                Command("Forget", Quarter, Icons.Trash).As(out var removePatternButton)
            ),
            Strip(
                TextBox("Name for the selection", Wide, LineHeight).As(out var patternName),
                Command("Save", Quarter, Icons.Check).As(out var savePatternButton),
                Latch("Single pieces", Quarter, Icons.Scissors).As(out var singlePiecesToggle)
            ),
            Hint("A pattern with road goes after the track; any other goes where you click.", PageWidth)
        );
        manager = new()
        {
            Patterns = StartingPatterns.Build(),
            PatternDropDown = patternChoice,
            PatternInputField = patternName,
            AddPatternToggle = stampTool,
            AddPatternButton = savePatternButton,
            RemovePatternButton = removePatternButton,
            SeperatedPatternPieceSelectionToggle = singlePiecesToggle,
            SelectAllObjectsToggle = selectAllTool,
        };
        return page;
    }

    private static LevelMenuPart LevelPage()
    {
        // The menu is made before the layout, because the Enter key and the button are both bound
        // to its TryLevel.
        var menu = new LevelMenuPart
        {
            LevelInputField = TextBox("Level id", Quarter, LineHeight).Named("LevelId"),
            Note = Hint(LevelMenuPart.Advice, PageWidth).Named("LevelNote"),
        };
        return Column(
                Gap,
                Strip(
                    Caption("Level id", 130),
                    menu.LevelInputField.OnEnter(menu.TryLevel),
                    Command("Open a copy", Quarter, Icons.Book).Named("OpenLevelButton").Does(menu.TryLevel)
                ),
                menu.Note
            )
            .Becomes(menu);
    }
}
