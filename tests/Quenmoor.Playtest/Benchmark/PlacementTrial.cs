namespace Quenmoor.Playtest.Benchmark;

/// <summary>
/// Times each frame's logic in free play, and while an item is dragged round in circles over a finished camp with six items
/// placed, in turns, so that both see the same machine even while its speed wanders.
/// </summary>
internal static class PlacementTrial
{
    private const int Rounds = 4;
    private const int FramesPerRound = 150;
    private const int FramesPerCircle = 60;
    private const float CircleRadius = 90;
    private const float SecondsToSettle = 3;

    /// <summary>The first six kinds of item, in a row across the open ground before the camp.</summary>
    private static readonly Vector3 RowStart = new(-5, 0, -6);
    private static readonly Vector3 RowStep = new(2, 0, 0);
    private const int PlacedItems = 6;

    public static IEnumerable<Figure> Run()
    {
        using var game = new TestGame().Prepare(server =>
        {
            BusiestScene.Prepare(server);
            foreach (var (index, kind) in Placeable.All.Take(PlacedItems).Index())
                server.Own(kind.Id, LocatedInstance.At(RowStart + RowStep * index, Quaternion.Identity));
            foreach (string kind in Dragged)
                server.Own(kind);
        }).EnterCamp();
        MainController.Instance!.uiLifeTime = float.PositiveInfinity;

        // The pieces fall at first, and each kind's first drag builds what it keeps.
        game.RunFor(SecondsToSettle * 3);
        foreach (string kind in Dragged)
        {
            new Measure().Run(game, FramesPerRound, StartDragging(game, kind));
            EndDragging(game);
        }

        var figures = new List<Figure>();
        foreach (string kind in Dragged)
        {
            var (free, dragged) = (new Measure(), new Measure());
            for (int round = 0; round < Rounds; round++)
            {
                free.Run(game, FramesPerRound, _ => { });
                var drag = StartDragging(game, kind);
                var item = GameManager.MovableObjectParent!.Children[^1];
                var start = item.Position;
                dragged.Run(game, FramesPerRound, drag);
                if (item.Position == start)
                    throw new InvalidOperationException($"The {kind} was not dragged.");
                EndDragging(game);
            }

            string name = kind == Dragged[0] ? "drag" : "drag_seat";
            figures.AddRange(
            [
                new($"{name}_free_play_update_ms", free.Frames.Median, Budget: 0.5),
                new($"{name}_update_ms", dragged.Frames.Median, Budget: 1),
                new($"{name}_free_play_ratio", dragged.Frames.Median / free.Frames.Median, Budget: 2),
                new($"{name}_free_play_alloc_bytes_per_frame", free.BytesPerFrame, Budget: 2048),
                new($"{name}_alloc_bytes_per_frame", dragged.BytesPerFrame, Budget: 2048),
            ]);
        }

        return figures;
    }

    /// <summary>An item without a seat, and one with a seat, whose way in is looked for each time it moves.</summary>
    private static string[] Dragged => ["OBJ_COOL_BOX", "OBJ_FOLDING_CHAIR"];

    /// <summary>Opens the item shop, sets the item out and presses on it; the step then moves the pointer round a circle.</summary>
    private static Action<int> StartDragging(TestGame game, string kind)
    {
        game.Player.Press("Item shop button");
        game.RunFor(seconds: 1);
        game.Player.Press($"{Placeable.All.Single(placeable => placeable.Id == kind).Prop.Name} button");
        game.RunFor(SecondsToSettle);
        var item = GameManager.MovableObjectParent!.Children[^1].Get<Item>()!;
        var grab = Player.OnScreen(item.Object.Position + new Vector3(0, 0.01f, 0));
        var input = game.Scene.Input;
        input.MoveMouse(grab);
        input.SetButton(MouseButton.Left, true);
        game.Step();
        return frame => input.MoveMouse(grab + CircleRadius * new Vector2(
            MathF.Cos(MathF.Tau * frame / FramesPerCircle) - 1, MathF.Sin(MathF.Tau * frame / FramesPerCircle)));
    }

    private static void EndDragging(TestGame game)
    {
        game.Scene.Input.SetButton(MouseButton.Left, false);
        game.RunFor(seconds: 0.5f);
        game.Player.Press("Cancel placement button");
        game.RunFor(seconds: 1);
        game.Player.Press("Close button");
        game.RunFor(seconds: 1);
    }

    /// <summary>The frames of several runs, and what they allocated.</summary>
    private sealed class Measure
    {
        private long bytes;
        private int frames;

        public Timings Frames { get; } = new();

        public long BytesPerFrame => bytes / Math.Max(frames, 1);

        public void Run(TestGame game, int count, Action<int> beforeFrame)
        {
            Action step = game.Step;
            long allocated = GC.GetTotalAllocatedBytes(precise: true);
            for (int frame = 0; frame < count; frame++)
            {
                beforeFrame(frame);
                Frames.Time(step);
            }

            bytes += GC.GetTotalAllocatedBytes(precise: true) - allocated;
            frames += count;
        }
    }
}
