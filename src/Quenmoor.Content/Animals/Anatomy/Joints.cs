namespace Quenmoor.Content.Animals;

/// <summary>The joints that every animal has, with or without a shape on them. Each left one follows its right one.</summary>
internal static class Joints
{
    /// <summary>Carries the body and the legs, for jumps and spins.</summary>
    public const int Whole = 0;

    public const int Body = 1;
    public const int Neck = 2;
    public const int Head = 3;
    public const int OpenEyes = 4;
    public const int SmilingEyes = 5;
    public const int Jaw = 6;
    public const int Tail = 7;
    public const int RightEar = 8;
    public const int LeftEar = 9;
    public const int RightWing = 10;
    public const int LeftWing = 11;
    public const int RightFrontLeg = 12;
    public const int LeftFrontLeg = 13;
    public const int RightHindLeg = 14;
    public const int LeftHindLeg = 15;
    public const int Count = 16;

    /// <summary>Eyes of this size lie out of sight inside the skull.</summary>
    public const float SunkenEyes = 0.5f;

    /// <summary>Turns a right joint, and its left one as a mirror would.</summary>
    public static Pose TurnBoth(this Pose pose, int right, double x = 0, double y = 0, double z = 0) =>
        pose.Turn(right, x, y, z).Turn(right + 1, x, -y, -z);
}
