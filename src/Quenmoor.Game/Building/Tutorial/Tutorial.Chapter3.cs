using static Quenmoor.Game.Building.TutorialSteps;

namespace Quenmoor.Game.Building;

// The third chapter: a bag of garbage, the animal that it brings, and a photo.
public sealed partial class Tutorial
{
    private const int PiecesForABag = 10;

    private float lastGarbageDropTime;

    private void OnTutorial3Update(string stepID, StepStage stage)
    {
        switch (stepID, stage)
        {
            case (FillBag, StepStage.Start):
                SetDropResourceFilter(TutorialResourceFilter.None);
                DropGarbage();
                break;
            case (FillBag, StepStage.Checking):
                AwaitFullBag();
                break;
            case (TakePhoto, _):
                Step!.stage = StepStage.Start;
                AwaitPhoto();
                break;
            case (Farewell, _):
                Step!.stage = StepStage.End;
                pendingEnd = StartRoutine(TakeLeave());
                break;
        }
    }

    private void DropGarbage()
    {
        lastGarbageDropTime = Time.Now;
        GarbageController.DropGarbageImmediately();
    }

    private void AwaitFullBag()
    {
        // The drone empties the bag a little before the animal comes, which must not start the count again.
        if (SummonController.tutorialEvent is not null)
            return;

        // A screen that opens in the middle of a pick-up costs that piece, and during a bag run there is no skipping.
        int inBag = GarbageController.GarbageCount;
        if (inBag + GarbageController.PresentGarbageCount < PiecesForABag && Time.Now - lastGarbageDropTime > DropInterval)
            DropGarbage();

        ShowQuest(GarbageQuest, PiecesForABag, inBag);
        if (inBag < PiecesForABag || GameManager.State != GameState.Garbage)
            return;

        GarbageController.ActivatePinIcons(false);
        GarbageController.PickGarbageEnd();
        SummonController.tutorialEvent = () =>
        {
            // The animal's banner takes the quest line's place.
            MainController.MissionUI?.CloseMissionText();
            CompleteAfterDelay();
        };
    }

    private void AwaitPhoto()
    {
        if (!IsInTheOpen)
            return;

        MainController.ActivateTutorialBottomUI();
        ShowQuest(PhotoQuest);
        if (!TutorialManager.IsPhotoTaken)
            return;

        MainController.DeactivateTutorialBottomUI();
        Complete();
    }

    private IEnumerator<Wait> TakeLeave()
    {
        yield return Wait.Seconds(TutorialManager.TutorialStepDelay);

        // A player who has sat down meanwhile gets up first: free play cannot begin underneath a mode.
        while (!IsInTheOpen)
            yield return Wait.NextFrame;

        CheckEnd();
    }
}
