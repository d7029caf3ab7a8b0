/*
 * Skips the tutorial at different moments and checks that free play starts and lasts. Each test
 * saves a step through ResumeAt, plays through Player up to the moment in question, presses the
 * skip button and ends in AssertFreePlay. The theory covers the steps one by one, while the facts
 * cover skips at which something was already on its way.
 */
using static Quenmoor.Game.Building.TutorialSteps;

namespace Quenmoor.Tests.Game;

public sealed class TutorialSkipTests : TutorialTest
{
    public static TheoryData<int> EveryStep => [.. Enumerable.Range(0, Steps.Length)];

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void After_a_skip_wood_stone_and_garbage_can_be_gathered(int index)
    {
        // The step before is played, since its goal is what hides the pins. Every other skip waits for the quest.
        ResumeAt(Steps[Math.Max(index - 1, 0)]);
        // Index 5 resumes at Steps[4] and plays that one step; index 0 has no step before it, so
        // start and target are both Steps[0].
        Player.PlayTutorial(until: Steps[index]);
        if (index % 2 == 0)
            Player.ReadDialogue();
        Player.Press("Skip button");
        AssertFreePlay();
        Assert.Empty(Game.Scene.All<GoalMarker>());

        // The target is capped because a full pile could never reach its stock plus one.
        Player.Gather(ResourceCategory.Branch, until: Math.Min(ResourceManager.ResourceWood + 1, ResourceManager.ResourceWoodCapacity));
        Player.Gather(ResourceCategory.Stone, until: Math.Min(ResourceManager.ResourceStone + 1, ResourceManager.ResourceStoneCapacity));
        Player.CollectGarbage(pieces: 1);
        Assert.Equal(1, GarbageController.GarbageCount);
        Assert.True(Player.CanPress("Garbage button"));
    }

    [Fact]
    public void A_skip_just_before_the_first_animal_comes_does_not_let_it_resume_the_tutorial()
    {
        ResumeAt(FillBag);
        Player.ReadDialogue();
        Player.CollectGarbage(pieces: 10);
        Player.Press("Skip button");
        Player.Press("Welcome button");
        AssertFreePlay();
    }

    [Fact]
    public void A_skip_while_a_step_waits_to_end_does_not_resume_the_tutorial()
    {
        // Stock has to be on the server before ResumeAt enters the game; the three wood are the
        // branches burnt below.
        Game.Prepare(server => server.Stock(gold: 0, wood: 3, stone: 0));
        ResumeAt(LightFire);
        Player.ReadDialogue();
        Player.LightTheFire(branches: 3);
        // Pins the skip between the goal and the step's end; otherwise the test could pass without
        // meeting that case.
        Assert.Equal((LightFire, StepStage.End), (TutorialManager.Step!.stepID, TutorialManager.Step.stage));

        Player.Press("Skip button");

        AssertFreePlay();
    }
}
