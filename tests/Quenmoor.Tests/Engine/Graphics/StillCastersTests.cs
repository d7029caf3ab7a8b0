/*
 * Checks how StillCasters sorts shadow casters, picture by picture, into those that still have to
 * be drawn into a kept map and those that move. Sort is called once per picture and remembers the
 * earlier calls; its ToKeep and Moving hold indices into the list just passed. MustRedraw tells
 * whether the kept map has to be started afresh, so a caster already in it appears in neither
 * list.
 */
namespace Quenmoor.Tests.Engine;

public sealed class StillCastersTests
{
    /// <summary>
    /// The three meshes have the same content and differ just in being separate objects.
    /// </summary>
    private static readonly Mesh Tent = new([default], [0, 0, 0]);
    private static readonly Mesh Tree = new([default], [0, 0, 0]);
    private static readonly Mesh Camper = new([default], [0, 0, 0]);

    [Fact]
    public void What_stands_still_is_kept_once_it_has_settled_and_what_moves_never_is()
    {
        var casters = new StillCasters();
        casters.Sort([(Tent, At(1)), (Tree, At(2)), (Camper, At(0))], hasMapMoved: false);
        Assert.True(casters.MustRedraw);
        Assert.Empty(casters.ToKeep);
        Assert.Equal([0, 1, 2], casters.Moving);

        // The Sort above was the first picture, so this loop stops one picture short of settling
        // and all three still count as moving.
        for (int picture = 1; picture < StillCasters.PicturesToSettle - 1; picture++)
            casters.Sort([(Tent, At(1)), (Tree, At(2)), (Camper, At(picture))], hasMapMoved: false);
        Assert.False(casters.MustRedraw);
        Assert.Equal(3, casters.Moving.Count);

        // The same tent twice in one place casts one shadow.
        casters.Sort([(Tent, At(1)), (Tree, At(2)), (Camper, At(99)), (Tent, At(1))], hasMapMoved: false);
        Assert.False(casters.MustRedraw);
        Assert.Equal([0, 1], casters.ToKeep);
        Assert.Equal([2], casters.Moving);

        // The tent and tree are in the map by now, so nothing is left to add, and their changed
        // order in the list does not matter.
        casters.Sort([(Tree, At(2)), (Tent, At(1)), (Camper, At(100))], hasMapMoved: false);
        Assert.False(casters.MustRedraw);
        Assert.Empty(casters.ToKeep);
        Assert.Equal([2], casters.Moving);
    }

    [Fact]
    public void What_is_kept_is_drawn_again_once_any_of_it_is_stale()
    {
        // The tree moves: the tent alone is kept again, and the tree has to settle afresh.
        var moved = Settled();
        moved.Sort([(Tent, At(1)), (Tree, At(3)), (Camper, At(100))], hasMapMoved: false);
        Assert.True(moved.MustRedraw);
        Assert.Equal([0], moved.ToKeep);
        Assert.Equal([1, 2], moved.Moving);

        // A vanished caster leaves its shadow in the map, so the map is redrawn without it. The
        // camper has moved up to index 1.
        var gone = Settled();
        gone.Sort([(Tent, At(1)), (Camper, At(100))], hasMapMoved: false);
        Assert.True(gone.MustRedraw);
        Assert.Equal([0], gone.ToKeep);
        Assert.Equal([1], gone.Moving);

        // A moved map makes the old drawing useless but not the settling: both still casters are
        // kept again at once.
        var aimedAnew = Settled();
        aimedAnew.Sort([(Tent, At(1)), (Tree, At(2)), (Camper, At(100))], hasMapMoved: true);
        Assert.True(aimedAnew.MustRedraw);
        Assert.Equal([0, 1], aimedAnew.ToKeep);
        Assert.Equal([2], aimedAnew.Moving);

        // Nothing was drawn while the map followed the camera, but the tent and the tree have stood still all along.
        var forgotten = Settled();
        // Forget drops what was drawn and not how long things have stood, so no new wait follows.
        forgotten.Forget();
        forgotten.Sort([(Tent, At(1)), (Tree, At(2)), (Camper, At(100))], hasMapMoved: false);
        Assert.True(forgotten.MustRedraw);
        Assert.Equal([0, 1], forgotten.ToKeep);
    }

    [Fact]
    public void A_caster_that_settles_later_is_added_without_drawing_the_rest_again()
    {
        var casters = Settled();
        // One picture fewer than it takes to settle, so the camper still counts as moving; the
        // next Sort keeps it, and ToKeep names it alone because the others are already drawn.
        for (int picture = 1; picture < StillCasters.PicturesToSettle; picture++)
            casters.Sort([(Tent, At(1)), (Tree, At(2)), (Camper, At(5))], hasMapMoved: false);
        Assert.Equal([2], casters.Moving);

        casters.Sort([(Tent, At(1)), (Tree, At(2)), (Camper, At(5))], hasMapMoved: false);
        Assert.False(casters.MustRedraw);
        Assert.Equal([2], casters.ToKeep);
        Assert.Empty(casters.Moving);
    }

    /// <summary>A tent and a tree kept, and a camper who never stands still.</summary>
    private static StillCasters Settled()
    {
        var casters = new StillCasters();
        for (int picture = 0; picture < StillCasters.PicturesToSettle; picture++)
            casters.Sort([(Tent, At(1)), (Tree, At(2)), (Camper, At(picture))], hasMapMoved: false);
        // Checked here so that the tests start from a state known to have settled.
        Assert.Equal([0, 1], casters.ToKeep);
        return casters;
    }

    private static Matrix4x4 At(float x) => Matrix4x4.CreateTranslation(x, 0, 0);
}
