/*
 * Assembles four more looks, each from new models on every call, in the same way: headgear first,
 * round its own origin, then the outfit that wears it. Hair shells stop at latitudes of 45 to 52
 * where a hat, cap or hood hides the open top. Edges given through Even are spread evenly round
 * the head, so adding or removing a latitude moves all the others to new bearings. Cloth is
 * stacked by lift, and details must rise above the cloth they lie on. Chest and hips are separate
 * meshes, so a garment that spans the waist is made in two overlapping pieces.
 */
using static Quenmoor.Content.Avatars.Hairdressing;
using static Quenmoor.Content.Avatars.Tailoring;

namespace Quenmoor.Content.Avatars;

internal static partial class Wardrobe
{
    /// <summary>A bob and round glasses under a ranger's hat, with a neckerchief and badges.</summary>
    public static Outfit Ranger()
    {
        var (hair, khaki, felt) = (Colour.Hex(0x353040), Colour.Hex(0xDDBF86), Colour.Hex(0x6E8B4E));
        // The leather band starts just outside the felt and ends inside it, at radius 0.2 where
        // the crown is about 0.209, which closes its upper edge. The crown's last point is lower
        // than the one before, 0.19 against 0.205, and so dents the top.
        var hat = new Model()
            .Lathe(felt, [(0.2, 0), (0.36, 0), (0.36, 0.014), (0.225, 0.022), (0.19, 0.13), (0.09, 0.205), (0, 0.19)], sides: 10)
            .Lathe(Leather, [(0.232, 0.02), (0.218, 0.068), (0.2, 0.07)], sides: 10)
            .Slab(Palette.Sun, [(-0.03, 0), (0.03, 0), (0, 0.065)], 0.012, (0, 0.075, 0.203), (-18, 0, 0))
            .Tube(Palette.Coral, [((0.215, 0.03, 0), 0.006), ((0.25, 0.14, -0.05), 0.03), ((0.25, 0.25, -0.13), 0.003)], sides: 4);
        // Taken apart so that a sock can be added to the bare shin below. Shorts makes new models
        // on each call, so the sock shows up in no other outfit.
        var (thigh, shin) = Outfit.Shorts(Palette.Pine, Palette.PineDark);
        // With hang at 0.75, hair below latitude 0 moves three quarters of the way out to its
        // width at the ears: at -44 it is about 0.93 of that width instead of 0.72. The bridge of
        // the glasses ends at x = 0.04 because the rings' inner edges lie near 0.098 - 0.062 * cos
        // 19°. The badges differ in colour, so they are two calls and not a Mirrored one.
        return new()
        {
            Head = Faces.Head(hair)
                .Shell(hair, 0.034, Even(17, 18, 17, 19, 12, -40, -44, -44, -44, -44, -44, -44, -44, -44, -44), hang: 0.75, upTo: 52)
                .Mirrored(side => side.Ring(Palette.Autumn, 0.062, 0.007, Faces.On(Faces.EyeX, Faces.EyeY, 0.02), (90, 19, 0), sides: 10))
                .Pole(Palette.Autumn, Faces.On(-0.04, -0.015, 0.024), Faces.On(0.04, -0.015, 0.024), 0.006, sides: 4)
                .Add(hat, (0, 0.165, -0.035), (-14, 0, -4)),
            Eyes = Faces.OpenEyes(Colour.Hex(0x5C4638), hasLashes: true),
            Chest = new Model()
                .Band(khaki, Hem, Collar)
                .Band(Leather, Hem, 0.505, 0.008)
                .Patch(Palette.Sun, -9, 9, 0.46, 0.51, 0.015)
                .Mirrored(side => side.Patch(khaki.Darker(0.12), 20, 50, 0.57, 0.64, 0.008))
                .Button(Palette.Blue, 35, 0.675, radius: 0.02)
                .Button(Palette.Grass, -35, 0.675, radius: 0.02)
                .Ring(Palette.Coral, 0.098, 0.028, (0, 0.785, 0.005), (8, 0, 0), sides: 8)
                .Mirrored(end => end.Tube(Palette.Coral,
                    [((0, 0.765, 0.115), 0.014), ((0.016, 0.7, 0.138), 0.022), ((0.026, 0.64, 0.15), 0.002)], sides: 4))
                .Patch(Palette.Coral, 150, 210, 0.7, 0.79, 0.008)
                .Cylinder(Palette.Blue, 0.062, 0.045, (0.07, 0.5, -0.13), (-90, -22, 0)),
            Hips = Outfit.Seat(Palette.Pine),
            Arm = Outfit.ShortSleeve(khaki, khaki.Darker(0.12)),
            Leg = (thigh, shin.Add(Outfit.Cuff(Palette.Canvas, 0.052, 0.05, 0.12))),
            Shoe = Outfit.Boot(Palette.Bark, Palette.Iron),
        };
    }

    /// <summary>Sun-bleached spikes and sunglasses on a back-to-front cap, in a flowered shirt and sandals.</summary>
    public static Outfit Surfer()
    {
        var (hair, shirt) = (Colour.Hex(0xF2CE6B), Colour.Hex(0x3FB5B0));
        // The brim is a unit cylinder scaled into a flat disc, and its negative z puts it at the
        // back. Each dark lens is 0.025 thick against its rim's 0.02, so it stands out of the rim
        // instead of being buried in it.
        var cap = new Model()
            .Dome(Palette.Blue, (0.268, 0.175, 0.255), sides: 12)
            .Add(new Model().Cylinder(Palette.Snow, 1, 1, sides: 10), (0, 0.005, -0.25), (8, 0, 0), (0.17, 0.018, 0.17))
            .Dome(Palette.Snow, 0.026, (0, 0.17, 0), sides: 6)
            .Mirrored(lens => lens
                .Add(new Model().Cylinder(Palette.Coral, 0.068, 0.02)
                    .Cylinder(Navy.Darker(0.3), 0.052, 0.025), (0.078, 0.078, 0.205), (58, 17, 0), (1.1, 1, 0.8)));
        // The shirt leaves 18 degrees open on either side of the front. The 11 flowers run from 36
        // to 36 + 28.8 * 10 = 324 degrees, evenly on both sides and clear of the opening, at
        // heights of 0.52 and 0.65 in turn; their lift of 0.015 clears the shirt's 0.012. The
        // sandal's strap is wider and higher than the bare foot but much shorter, so it shows as a
        // band across it.
        return new()
        {
            Head = Faces.Head(hair.Darker(0.15))
                .Shell(hair, 0.018, Even(34, 32, 28, 18, -8, 4, -10, -36, -28, -42, -32), upTo: 45)
                .Lock(hair, (-16, 40), (8, 16), flick: 0.05).Lock(hair, (10, 40), (36, 20), flick: 0.06)
                .Lock(hair, (-30, 40), (-32, 17), flick: 0.04)
                .Mirrored(side => side
                    .Lock(hair, (56, 32), (68, 6), flick: 0.07)
                    .Lock(hair, (88, 24), (98, 4), flick: 0.1)
                    .Lock(hair, (118, 10), (122, -18), flick: 0.09))
                .Add(cap, (0, 0.105, -0.025), (-13, 0, 0)),
            Eyes = Faces.OpenEyes(Palette.Sea, hasLashes: false),
            Chest = new Model()
                .Band(Palette.Snow, Hem, Collar)
                .Patch(shirt, 18, 342, Hem - 0.01, 0.8)
                .Repeat(11, (flowers, i) => flowers.Add(Blossom(i % 3 == 0 ? Palette.Rose : Palette.Snow),
                    OnTrunk(36 + 28.8 * i, 0.52 + 0.13 * (i % 2), 0.015), (86, 36 + 28.8 * i, 0)))
                .Mirrored(collar => collar
                    .Panel(shirt.Lighter(0.3), OnTrunk(18, 0.8, 0.03), OnTrunk(18, 0.7, 0.02), OnTrunk(52, 0.74, 0.03)))
                .Button(Palette.Coral, 0, 0.69, radius: 0.018),
            Hips = Outfit.Seat(Palette.Coral),
            Arm = Outfit.ShortSleeve(shirt, shirt.Lighter(0.3)),
            Leg = Outfit.Shorts(Palette.Coral, Palette.Snow),
            Shoe = new Model()
                .Dome(Faces.Skin, (0.058, 0.062, 0.095), (0, 0.022, 0.035))
                .Add(new Model().Cylinder(Palette.Sun, 1, 1), (0, 0, 0.035), scale: (0.071, 0.024, 0.11))
                .Dome(Palette.Blue, (0.064, 0.068, 0.035), (0, 0.022, 0.055), sides: 6),
        };

        // Lies flat and faces up, so the caller must turn it by about 90 degrees and then by its
        // bearing to set it on the shirt. The centre is raised by 0.002 to keep it from flickering
        // against the petals.
        static Model Blossom(Colour colour) => new Model()
            .Around(5, petal => petal.Face(colour, (0, 0, 0), (-0.013, 0, 0.022), (0, 0, 0.034), (0.013, 0, 0.022)))
            .Face(Palette.Sun, (-0.009, 0.002, 0), (0, 0.002, 0.009), (0.009, 0.002, 0), (0, 0.002, -0.009));
    }

    /// <summary>Two puffs of curls under a frog's rain hat, in a yellow mackintosh and red wellingtons.</summary>
    public static Outfit PuddleJumper()
    {
        var (hair, frog, coat) = (Colour.Hex(0x4A2F2A), Colour.Hex(0x7DC058), Colour.Hex(0xF8CB3F));
        // The pupils start further forward than the whites, and reach about 0.198 against 0.191,
        // so they show. Their turn of 98 looks 8 degrees below level on the hat; tipping the hat
        // back by 15 brings the gaze slightly above it.
        var hat = new Model()
            .Lathe(frog, [(0.22, 0.01), (0.325, -0.045), (0.332, -0.032), (0.252, 0.035), (0.228, 0.125), (0.15, 0.17), (0, 0.18)],
                sides: 12)
            .Mirrored(eye => eye
                .Ball(frog, 0.072, (0.115, 0.18, 0.115))
                .Dome(Palette.Snow, (0.052, 0.028, 0.052), (0.118, 0.182, 0.163), (98, 6, 0))
                .Dome(Palette.Ink, (0.026, 0.014, 0.03), (0.115, 0.18, 0.184), (98, 6, 0), sides: 6)
                .Cylinder(Palette.Rose, 0.024, 0.008, (0.135, 0.075, 0.192), (76, 32, 0), sides: 6))
            .Tube(Palette.PineDark, [((-0.06, 0.1, 0.222), 0.006), ((-0.025, 0.078, 0.234), 0.006), ((0.025, 0.078, 0.234), 0.006),
                ((0.06, 0.1, 0.222), 0.006)], sides: 3);
        // Shared by the shaft, which belongs to the lower leg, and the boot, which belongs to the
        // shoe, so that the two meshes look like one wellington.
        var wellington = Palette.Coral.Darker(0.05);
        // The curls follow the fringe in an arch: bearings -48 to 48 in steps of 24, at latitudes
        // 17, 24.5, 27, 24.5 and 17. The coat's skirt belongs to the hips and reaches up to 0.52,
        // past the chest's lower edge at 0.465, which covers the join at the waist. The navy shin
        // is only 0.06 long because the wellington's shaft starts at 0.045 and hides the rest.
        return new()
        {
            Head = Faces.Head(hair)
                .Shell(hair, 0.02, Even(28, 26, 20, 4, 2, -24, -40, -44, -44), upTo: 45)
                .Repeat(5, (curls, i) => curls
                    .Blob(hair, 0.046, Scalp(-48 + 24 * i, 27 - 2.5 * Math.Pow(i - 2, 2), 0.004), seed: i, roughness: 0.05))
                .Mirrored(side => side.Blob(hair, 0.108, (0.29, -0.07, -0.085), fine: true, roughness: 0.1))
                .Add(hat, (0, 0.14, -0.035), (-15, 0, 0)),
            Eyes = Faces.OpenEyes(Colour.Hex(0x8A5A2E), hasLashes: true),
            Chest = new Model()
                .Band(coat, Hem, Collar)
                .Patch(coat.Darker(0.08), -7, 7, Hem, 0.78, 0.006)
                .Repeat(3, (buttons, i) => buttons.Button(Navy, 0, 0.52 + 0.085 * i, 0.008))
                .Ring(coat.Lighter(0.25), 0.1, 0.03, (0, 0.785, 0), sides: 8)
                .Ball(coat.Darker(0.06), (0.125, 0.075, 0.07), (0, 0.72, -0.135), sides: 6),
            Hips = new Model()
                .Band(coat, 0.355, 0.52, 0.004)
                .Ball(Navy, (0.17, 0.05, 0.14), (0, 0.4, 0), sides: 6)
                .Mirrored(side => side.Patch(coat.Lighter(0.3), 26, 56, 0.39, 0.455, 0.014)),
            Arm = Outfit.LongSleeve(coat, coat.Lighter(0.35)),
            Leg = (Outfit.Bone(Navy, 0.062, 0.054, Physique.LegBone), Outfit.Bone(Navy, 0.054, 0.05, 0.06)
                .Add(Outfit.Cuff(wellington, 0.062, 0.045, 0.13))),
            Shoe = Outfit.Boot(wellington, Palette.Snow),
        };
    }

    /// <summary>Silver hair in a fox's hood, with a scarf and a brush of a tail.</summary>
    public static Outfit FoxCub()
    {
        var (hair, fur, paws) = (Colour.Hex(0xE4DDF0), Colour.Hex(0xE98336), Colour.Hex(0x553B36));
        // Kept in a variable because both the hood and its trim follow it. The 11 values become
        // 20, one for every 18 degrees, and the trim's step of 18 * i depends on that count.
        double[] opening = Even(40, 39, 33, 18, -8, -48, -62, -62, -62, -62, -62);
        // The cone starts where the lathe ends, at height 0.135 and radius 0.048, so the dark tip
        // continues the ear without a step.
        var ear = new Model()
            .Lathe(fur, [(0.1, 0), (0.085, 0.07), (0.048, 0.135)], sides: 5)
            .Cone(paws, 0.048, 0.07, (0, 0.135, 0), sides: 5)
            .Face(Palette.Canvas, (-0.04, 0.03, 0.08), (0.04, 0.03, 0.08), (0, 0.125, 0.058));
        // The hair goes no lower than latitude 0 behind the ears, as the hood, lifted 0.046
        // against 0.018, covers it there. The trim runs from -108 to 108 degrees; Math.Abs can
        // look up the left side because the edge is the same on both. The tail is part of the hips
        // and moves with them, and its pale tip starts at radius 0.084 to enclose the fur's end at
        // 0.082.
        return new()
        {
            Head = Faces.Head(hair.Darker(0.25))
                .Shell(hair, 0.018, Even(22, 27, 18, 22, -6, -30, -20, 0, 0, 0, 0, 0, 0), upTo: 50)
                .Lock(hair, (-8, 42), (4, 11))
                .Mirrored(side => side
                    .Lock(hair, (50, 24), (60, -40), width: 0.04, flick: 0.035).Add(ear, (0.15, 0.19, 0), (0, 8, -24), (1, 1, 0.7)))
                .Shell(fur, 0.046, opening)
                .Tube(Palette.Canvas,
                    [.. Enumerable.Range(-6, 13).Select(i => ((Triple)Scalp(18 * i, opening[Math.Abs(i)], 0.04), 0.028))], sides: 5),
            Eyes = Faces.OpenEyes(Colour.Hex(0x8668B8), hasLashes: true),
            Chest = new Model()
                .Band(fur, Hem, Collar)
                .Patch(Palette.Canvas, -32, 32, 0.49, 0.74, 0.006)
                .Ring(Palette.Pine, 0.105, 0.038, (0, 0.775, 0.005), sides: 8)
                .Patch(Palette.Pine, 22, 46, 0.6, 0.77, 0.022)
                .Patch(Palette.Sun, 22, 46, 0.575, 0.6, 0.022),
            Hips = Outfit.Seat(fur)
                .Tube(fur, [((0, 0.46, -0.1), 0.03), ((0.04, 0.45, -0.22), 0.08), ((0.1, 0.52, -0.32), 0.1), ((0.13, 0.6, -0.36), 0.082)],
                    sides: 7)
                .Tube(Palette.Canvas, [((0.128, 0.595, -0.358), 0.084), ((0.15, 0.67, -0.38), 0.052), ((0.16, 0.74, -0.37), 0.004)],
                    sides: 7),
            Arm = Outfit.LongSleeve(fur, paws),
            Leg = Outfit.Trousers(fur, Palette.Canvas),
            Shoe = Outfit.Boot(paws, Palette.Canvas),
        };
    }
}
