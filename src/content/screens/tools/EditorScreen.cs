/*
 * Assembles the level editor: Build makes the bars, trays and dock pages, then hands their
 * controls to a LevelEditor on a root object that starts inactive. The order of the calls matters,
 * since controls made by one panel are passed to the next, such as the place tool from the objects
 * page to the inspector. Menus that are not attached by their own page are added to the root
 * afterwards. Last, the close and delete buttons are wired and the editor is returned.
 */
using PlaitQuest.Platform.StandIns;
using static PlaitQuest.Content.Kit;
using static PlaitQuest.Content.ToolKit;

namespace PlaitQuest.Content;

/// <summary>The level editor: views along the top, tools at the left, the selection's settings at the right, and tabs below.</summary>
public static partial class EditorScreen
{
    /// <summary>
    /// Sets the bar's own height and, with 16 more, the top of both side trays, so a taller bar
    /// pushes them down.
    /// </summary>
    private const float BarHeight = 104;
    private const float ToolWidth = 230;

    public static LevelEditor Build()
    {
        // Nothing in Build makes the root active, so building the editor does not open it.
        var root = new SceneObject("LevelEditor") { Active = false };
        var topBar = TopBar(out var motionMenu, out var closeEditorButton);
        var tools = Tray(
            Latch("Select (N)", ToolWidth, Icons.Hand).As(out var selectTool),
            Latch("Move (M)", ToolWidth, Icons.ArrowUp).As(out var moveTool),
            Latch("Roads", ToolWidth, Icons.Ruler).As(out var roadTool),
            Latch("Everything", ToolWidth, Icons.Checklist).As(out var selectAllTool),
            Command("Delete", ToolWidth, Icons.Trash).As(out var deleteButton),
            Strip(Caption("Selected", 130, 40), InkText("0", FontSize).Sized(60, 40).As(out var count))
        );

        // The first text is for both looks off; later texts come from ShowKeys when either toggle
        // changes.
        var keys = Tray(
            Paragraph(KeysFor(freeLook: false, sideLook: false), ToolWidth, 25)
                .Aligned(TextAlignment.Left)
                .Tinted(Palette.SoftInk)
                .As(out var keyList)
        );
        // Ignores the value it is sent and reads both toggles, because the text depends on the
        // pair: with both on, the free look's keys are shown.
        void ShowKeys(bool _) => keyList.Text = KeysFor(motionMenu.FreeLookToggle.IsOn, motionMenu.SideLookToggle.IsOn);
        motionMenu.FreeLookToggle.Changed += ShowKeys;
        motionMenu.SideLookToggle.Changed += ShowKeys;
        var emptyHint = Text("Pick a road piece to begin", 54).Named("EmptyHint");

        // This sequence is bound by what each call needs. Inspector takes placeTool from
        // ObjectsPage and the rows from RoadRows, RoadPage needs the road menu, and Dock needs all
        // the pages.
        var objectsPage = ObjectsPage(out var obstacleChoice, out var placeTool, out var pointTools);
        var roadRows = RoadRows(roadTool, emptyHint.Owner, out var roadMenu);
        var inspector = Inspector(placeTool, selectTool, moveTool, roadRows, out var objectMenu);
        var roadPage = RoadPage(roadMenu);
        var hairMenu = PickUpsPage();
        var patternsPage = PatternsPage(selectAllTool, out var patternManager);
        // The lists in brackets are the tools that go off when their page is left. A new tool on a
        // page must be added to its list, or it stays lit behind another tab. Road and Level have
        // none.
        var dock = Dock(
            new("Road", roadPage),
            new("Objects", objectsPage, [placeTool, .. pointTools]),
            new(
                "Pick-ups",
                hairMenu,
                [hairMenu.AddHairToggle, hairMenu.AddMegaHairToggle, hairMenu.x2Toggle, hairMenu.MagnetToggle]
            ),
            new("Patterns", patternsPage, [patternManager.AddPatternToggle]),
            new("Level", LevelPage())
        );

        root.AddChild(
            Overlay(
                "EditorMenus",
                ScreenOrder.Editor,
                topBar,
                emptyHint,
                Column(Gap, tools, keys).Pivoted(Anchor.TopLeft).TopLeft(16, BarHeight + 16),
                inspector.Pivoted(Anchor.TopRight).TopRight(16, BarHeight + 16),
                dock
            ).Owner
        );

        // The skyline and the LocalAds presenter must be in the world by now. Both are read below
        // for Clutter, and a missing one would fail there on null.
        var skyline = World.Find<Skyline>()!;
        // Item, key, token and second token are taken from pointTools by position, in the order
        // set by ObjectsPage. The road page's owner is the parent for road buttons, and RoadButton
        // is passed as the way to make one.
        var editor = root.Add(
            new LevelEditor
            {
                View = new()
                {
                    ScrollSpeed = 180,
                    CameraRotateSensitivity = 0.05f,
                    Backdrop = Color.Hex("#8F80BE"),
                },
                ObjectMenu = objectMenu,
                HairMenu = hairMenu,
                MotionMenu = motionMenu,
                RoadMenu = roadMenu,
                PatternManager = patternManager,
                ObjectDropDown = obstacleChoice,
                RoadButtonParent = roadPage.Owner,
                RoadButtonPrefab = new("RoadButton", RoadButton),
                CurrentSelectedObjectCount = count,
                PlaceItemPointToggle = pointTools[0],
                PlaceKeyPointToggle = pointTools[1],
                BattlePassCurrencyPointToggle = pointTools[2],
                BattlePassRemotePointToggle = pointTools[3],
                BaseRoadPrefabID = TemplateIds.StartRoad,
                HairPrefabID = TemplateIds.Hair,
                MagnetPrefabID = TemplateIds.Magnet,
                x2PrefabID = TemplateIds.Doubler,
                Clutter = [World.Find<Presenter<LocalAds>>()!.Owner, skyline.Weather, .. skyline.Blocks],
            }
        );
        // These four were only constructed so far. The hair and level menus are absent because
        // their pages attached them with Becomes.
        foreach (var menu in (Component[])[objectMenu, motionMenu, roadMenu, patternManager])
            root.Add(menu);
        root.Add(new ClearsTheScreen());
        // The line gets a child object of its own, apart from the components on the root.
        root.Add(
            new LevelEditorAreaSelection
            {
                LineRenderer = root.AddChild("RubberBand").Add(new Line { Tint = Tone.Info.Body }),
            }
        );

        closeEditorButton.Clicked += editor.Close;
        // What the button deletes is decided at the click: road while the Roads tool is lit,
        // otherwise the selected objects. The cast gives the conditional a type, without which it
        // could not be called.
        deleteButton.Clicked += () =>
            (roadTool.IsOn ? roadMenu.DeletePlatform : (Action)motionMenu.DeleteSelectedObjects)();
        return editor;
    }

    /// <summary>The keys that the view in use answers, and no others.</summary>
    private static string KeysFor(bool freeLook, bool sideLook) =>
        freeLook ? "W, S: fly on, back\nA, D: sideways\nLeft shift: faster\nRight drag: look"
        : sideLook ? "W, S: up, down\nA, D: along\nLeft shift: faster\nWheel: zoom"
        : "W, S: travel\nLeft shift: faster\nWheel: zoom";

    /// <summary>
    /// Makes the motion menu with just its three view toggles and does not attach it; Build adds it
    /// to the root.
    /// </summary>
    private static Picture TopBar(out MotionMenuPart menu, out TavloButton closeEditorButton)
    {
        var views = Strip(
            Latch("Side", 150, Icons.Camera).As(out var sideLookToggle),
            Latch("Free", 150, Icons.Wings).As(out var freeLookToggle),
            Latch("Motion", 190, Icons.Play).As(out var motionToggle)
        );
        menu = new()
        {
            SideLookToggle = sideLookToggle,
            FreeLookToggle = freeLookToggle,
            MotionObjectsToggle = motionToggle,
        };
        // The bar is placed by its centre, hence half its height. The views are pivoted at their
        // right edge instead, 120 in, which clears the close button: 80 wide and centred at 58, it
        // ends at 98.
        return Image(null, Screen.Width, BarHeight)
            .Tinted(Palette.Ink)
            .Top(BarHeight / 2)
            .Blocking()
            .Holding(
                Icon(Icons.Pencil, 68).Left(56),
                Text("Level editor", 46).Aligned(TextAlignment.Left).Sized(300, 80).Left(254),
                views.Pivoted(Anchor.Right).Right(120),
                IconButton(Icons.Close, Tone.Danger, 80).Right(58, -2).As(out closeEditorButton)
            );
    }
}
