/*
 * Names the easing curves that RotationLerp chooses from.
 */
namespace Quenmoor.Game.Core;

public enum TimeLerpType
{
    Linear = 0,
    EaseInOutCubic = 1,
    EaseOutCubic = 2,
    EaseOutQuad = 3,
    EaseOutQuint = 4,
}
