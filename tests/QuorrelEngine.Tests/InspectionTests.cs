/*
 * Checks the debug tools: the tree of scene objects that mirrors a world, the viewer that holds
 * edits to an entity's components, and the panel that shows the tree on screen. The constructor
 * starts an adapter by hand and makes an entity with Health before StartDebug, so the viewer has
 * to pick up an entity that was there first. Tests then change the world, usually step a frame,
 * and compare the names of the tree's children, which carry the state shown.
 */
using Platform.Input;
using Platform.UI;
using Platform.UI.Text;
using QuorrelEngine.Debug;
using QuorrelEngine.Settings;

namespace QuorrelEngine.Tests;

public sealed class InspectionTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly DebugViewer _viewer;

    public InspectionTests()
    {
        var adapter = new QuorrelEngineAdapter(new QuorrelSettings { worldsCount = 2 });
        adapter.Start();
        QL.World.NewEntity().AddComponent(new Health(3));
        adapter.StartDebug();
        // One viewer is expected although the adapter has two worlds.
        _viewer = Assert.Single(Stage.FindAll<DebugViewer>());
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TheTreeFollowsEntitiesAndRecords()
    {
        // This entity takes number 1 and frees it again, so the next one is listed as Entity_1,
        // beside the constructor's Entity_0.
        QL.World.NewEntity().Destroy();
        QL.World.NewEntity().AddNewComponent(new Loot()).AddComponent(new Health(1));
        QL.World.CreateOneData<Health>();
        QL.World.CreateOneData<Chore>();
        QL.World.CreateOneData<Calls>();
        QL.World.CreateOneData<Health>();
        QL.World.RemoveOneData<Chore>();
        _engine.Step();

        Assert.Equal(["Entity_0|Health", "Entity_1|Health|Loot"], NamesBelow("Entities - 2"));
        // Health was created twice and so shows generation 2; Chore was removed and must have left
        // the list.
        Assert.Equal(["Calls [Gen 1]", "Health [Gen 2]"], NamesBelow("One data"));
    }

    [Fact]
    public void ModulesAreListedUnderTheirParentByState()
    {
        const string Active = "------ Active ------";
        const string Initialized = "------ Initialized ------";
        const string NonInitialized = "------ Non-initialized ------";

        _engine.Step();
        // The headings are children of the same parent as the modules, so a module's state is read
        // from the heading it follows.
        Assert.Equal([Active, "CoreModule|G|I|A", Initialized, NonInitialized], NamesBelow("Modules"));
        // ShopModule's attribute keeps it from being initialized with its parent, so it begins
        // under the last heading.
        Assert.Equal([Active, Initialized, NonInitialized, "ShopModule"], NamesBelow("CoreModule|G|I|A"));
        Assert.False(_viewer.SceneObject.FindChild("ShopModule")!.IsActive);

        QL.World.InitModule<ShopModule>();
        _engine.Step();
        Assert.Equal([Active, Initialized, "ShopModule|I", NonInitialized], NamesBelow("CoreModule|G|I|A"));
    }

    [Fact]
    public void AnEditLastsAsLongAsItsComponent()
    {
        var (entity, viewer) = (QL.World.GetEntity(0), Stage.Find<EntityViewer>()!);
        // The edit goes into the viewer's own store, not to the entity, which still holds
        // Health(3). Adding Loot must not overwrite it, and removing Health must drop it. No frame
        // is stepped, so the viewer has to follow these changes at once.
        viewer.changedComponents[typeof(Health)][EntityViewer.SingleIndex] = new Health(9);

        entity.AddComponent(new Loot());
        Assert.Equal(new Health(9), viewer.changedComponents[typeof(Health)][EntityViewer.SingleIndex]);

        entity.RemoveComponent<Health>();
        Assert.Equal([typeof(Loot)], viewer.changedComponents.Keys);
    }

    [Fact]
    public void ADestroyedViewerLeavesTheWorldAlone()
    {
        _viewer.SceneObject.DestroyNow();

        // These changes would make new tree objects if the destroyed viewer were still listening
        // to the world.
        QL.World.NewEntity().AddComponent(new Health(1)).Destroy();
        QL.World.CreateOneData<Calls>();

        Assert.Empty(Stage.AllObjects());
    }

    [Fact]
    public void ThePanelOpensClickedLinesAndShowsLiveValues()
    {
        InspectionPanel.Open(_viewer, Typeface.Load("Font.ttf"));
        _engine.Step();

        Click("+ Entities - 1");
        Click("+ Entity_0|Health");
        // The value changes while its line is already open, so the panel has to read it again; the
        // half second gives it time to do so.
        QL.World.GetEntity(0).GetComponent<Health>().Points = 7;
        _engine.Advance(0.5f);
        // A minus marks an open line and a plus a closed one. "One data" has neither, as no record
        // has been created here.
        Assert.Equal(
            ["- Entities - 1", "- Entity_0|Health", "Health", "Points = 7", "One data", "+ Modules"],
            ShownLines().Select(label => label.Text)
        );

        Click("- Entities - 1");
        Assert.Equal(["+ Entities - 1", "One data", "+ Modules"], ShownLines().Select(label => label.Text));
    }

    /// <summary>
    /// Sorting by falling height puts the labels in reading order, top to bottom.
    /// </summary>
    private static IEnumerable<Label> ShownLines() =>
        UserInterface.FindShown<Label>().OrderByDescending(label => label.WindowRect.Centre.Y);

    private void Click(string line)
    {
        // The text must include the plus or minus mark, and Single throws if no line or more than
        // one matches.
        InputFeed.Click(ShownLines().Single(label => label.Text == line).WindowRect.Centre);
        _engine.Step();
    }

    /// <summary>
    /// FindChild has to search below the direct children too, since ShopModule's object lies under
    /// its parent module's.
    /// </summary>
    private IEnumerable<string> NamesBelow(string name) =>
        _viewer.SceneObject.FindChild(name)!.Select(child => child.Name);
}
