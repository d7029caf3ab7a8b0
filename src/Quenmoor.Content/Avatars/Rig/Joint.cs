namespace Quenmoor.Content.Avatars;

/// <summary>The joints of an avatar, by their place in the animator's list. A limb is three in a row, from the body outwards.</summary>
internal static class Joint
{
    public const int Hips = 0;
    public const int Chest = 1;
    public const int Head = 2;
    public const int OpenEyes = 3;
    public const int ClosedEyes = 4;
    public const int Mouth = 5;
    public const int LeftArm = 6;
    public const int RightArm = 9;
    public const int LeftLeg = 12;
    public const int RightLeg = 15;
    public const int LeftGrip = 18;
    public const int Count = 19;

    /// <summary>From a limb's first joint to its elbow or knee.</summary>
    public const int Middle = 1;

    /// <summary>From a limb's first joint to its hand or foot.</summary>
    public const int End = 2;
}
