/*
 * Writes the bag's count over the stage's capacity into one label, read from the garbage classes
 * on each showing, then passed in by the listener until the component is disabled.
 */
namespace Quenmoor.Game.Screens;

/// <summary>Shows how full the garbage bag is.</summary>
public sealed class GarbageTextController : ReadOut
{
    public required Label garbageText;

    public override void OnInit() => Show(GarbageController.GarbageCount, GarbageManager.StageCapacity);

    protected override void Subscribe() => GarbageManager.AddGarbageChangedListener(Show);

    protected override void Unsubscribe() => GarbageManager.RemoveGarbageChangedListener(Show);

    private void Show(int count, int capacity) => garbageText.Text = $"{count}/{capacity}";
}
