using static Quenmoor.Tests.Engine.Meadow;

namespace Quenmoor.Tests.Engine;

public class NavigationAgentTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void An_agent_walks_at_its_speed_on_the_ground_facing_its_way(int framesPerSecond)
    {
        using var meadow = new Meadow();
        var agent = meadow.Put(new NavigationAgent { Speed = 2 }, 0, 0);
        agent.SetPath(Path(At(0, 0), At(10, 0)));

        meadow.Run(3, framesPerSecond);
        Assert.InRange(agent.Object.Position.X, 5.8, 6);
        Assert.Equal(agent.Object.Position.X / 10, agent.Object.Position.Y, 1e-3);
        Assert.Equal(1, agent.Object.Forward.X, 1e-3);
        Assert.Equal(2, agent.Velocity.X, 1e-3);

        meadow.Run(3, framesPerSecond);
        AssertAt(At(10, 0), agent);
        Assert.Equal((false, Vector3.Zero), (agent.HasPath, agent.Velocity));
    }

    [Fact]
    public void An_agent_waits_without_speed_and_forgets_its_path_when_switched_off()
    {
        using var meadow = new Meadow();
        var agent = meadow.Put(new NavigationAgent(), 0, 0);
        agent.SetDestination(At(10, 0));
        meadow.Run(1);
        AssertAt(At(0, 0), agent);

        agent.Speed = 2;
        meadow.Run(1);
        var stop = agent.Object.Position;
        Assert.True(stop.X > 1);

        agent.Enabled = false;
        agent.Enabled = true;
        meadow.Run(1);
        AssertAt(stop, agent);
    }

    [Fact]
    public void An_agent_goes_round_what_is_built_in_its_way()
    {
        using var meadow = new Meadow();
        var agent = meadow.Put(new NavigationAgent { Speed = 4 }, -8, 0);
        agent.SetDestination(At(8, 0));
        meadow.Run(0.5f);
        meadow.Put(NavigationObstacle.Circle(2), 0, 0);
        meadow.Run(5, eachFrame: () => Assert.True(agent.Object.Position.Flat().Length() > 2));
        AssertAt(At(8, 0), agent);
    }

    [Fact]
    public void An_agent_that_is_moved_goes_on_from_its_new_place()
    {
        using var meadow = new Meadow();
        meadow.Put(NavigationObstacle.Circle(2), 0, 0);
        var agent = meadow.Put(new NavigationAgent { Speed = 4 }, 6, 6);
        agent.SetDestination(At(6, 0));
        meadow.Run(0.5f);
        agent.Object.Position = At(-6, 0);
        meadow.Run(5, eachFrame: () => Assert.True(agent.Object.Position.Flat().Length() > 2));
        AssertAt(At(6, 0), agent);
    }

    [Fact]
    public void An_agent_steps_out_of_an_obstacle_once_nobody_is_moving_it()
    {
        using var meadow = new Meadow();
        var agent = meadow.Put(new NavigationAgent(), 0.5f, 0);
        meadow.Run(0.1f);
        meadow.Put(NavigationObstacle.Box(2, 6), 0, 0);
        meadow.Run(0.1f);
        Assert.InRange(agent.Object.Position.X, 0.6, 0.8);

        for (float x = 0.5f; x > 0.2f; x -= 0.1f)
        {
            agent.Object.Position = At(x, 0);
            meadow.Run(1f / 60);
            AssertAt(At(x, 0), agent);
        }
        meadow.Run(1);
        AssertAt(At(1 + Clearance, 0), agent);
    }

    [Fact]
    public void A_swimmer_keeps_to_the_water()
    {
        using var meadow = new Meadow();
        var agent = meadow.Put(new NavigationAgent { area = "Water", Speed = 5 }, 0, 0);
        Assert.True(agent.Warp(At(-5, 0)));
        AssertAt(new(-5, -1, -22), agent);
        agent.SetDestination(At(5, 10));
        meadow.Run(3);
        AssertAt(new(5, -1, -22), agent);
    }

    private static void AssertAt(Vector3 expected, NavigationAgent agent) =>
        Assert.True(Vector3.Distance(expected, agent.Object.Position) < 2e-3, $"Expected {expected}, not {agent.Object.Position}.");
}
