/*
 * Checks how pads, sticks and keyboards become the game's input. A pad's facts go through
 * PadLayouts.Fit, which picks a layout entry from a library, and PadFitter passes new entries on
 * and reports pads that fit nothing. The later tests feed a Devices object one DeviceReading per
 * frame through Feed and look at what reaches Input. Devices remembers earlier frames, so the
 * order of the Feed calls within a test is part of what is tested.
 */
using Cinderwake.Desktop;

namespace Cinderwake.Tests;

public sealed class DeviceTests
{
    // The system's codes of a pad of the usual kind: A, B, X, Y, the bumpers, back, start, guide and both stick buttons;
    // two sticks, two trigger axes and a hat.
    private static readonly int[] UsualButtons = [0x130, 0x131, 0x133, 0x134, 0x136, 0x137, 0x13a, 0x13b, 0x13c, 0x13d, 0x13e];
    /// <summary>
    /// The first six codes become a0 to a5 in the layout below, while 0x10 and 0x11 together are
    /// the hat h0 and take no axis number.
    /// </summary>
    private static readonly int[] UsualAxes = [0x00, 0x01, 0x02, 0x03, 0x04, 0x05, 0x10, 0x11];

    /// <summary>
    /// A button's number is its place among the codes the pad has, not the code itself: 0x133 is
    /// third in UsualButtons, so x is b2. The hat's directions are the bits 1, 2, 4 and 8.
    /// </summary>
    private const string UsualLayout = "a:b0,b:b1,x:b2,y:b3,leftshoulder:b4,rightshoulder:b5,back:b6,start:b7,guide:b8,"
        + "leftstick:b9,rightstick:b10,leftx:a0,lefty:a1,rightx:a3,righty:a4,lefttrigger:a2,righttrigger:a5,"
        + "dpup:h0.1,dpright:h0.2,dpdown:h0.4,dpleft:h0.8,platform:Linux,";

    /// <summary>
    /// An entry starts with an id that holds bus, vendor, product and version, each with its low
    /// byte first: aa55 is vendor 0x55aa and 0505 is version 0x0505. The last two entries differ
    /// only in version and swap their buttons, so a test can tell which one was borrowed.
    /// </summary>
    private static readonly string[] Library =
    [
        "030000005e0400008e02000014010000,Known pad,a:b0,b:b1,x:b2,y:b3,leftx:a0,lefty:a1,platform:Linux,",
        "03000000aa550000cc11000005050000,Pad with old firmware,a:b1,b:b0,x:b3,y:b2,leftx:a0,lefty:a1,platform:Linux,",
        "03000000aa550000cc11000001020000,Pad with older firmware,a:b0,b:b1,x:b2,y:b3,leftx:a0,lefty:a1,platform:Linux,",
    ];

    /// <summary>
    /// Each row gives a reason, a pad, the expected fit and the expected entry, which is null for a
    /// known pad as well as for one that fits nothing. Version 0x0509 is 4 away from 0x0505 but
    /// 0x308 from 0x0201, so the sibling row expects the first one's buttons under the pad's own
    /// version. A comma in a pad's name becomes a space, since commas part the fields. In the odd
    /// pad 0x132 takes b2, which moves x to b3 and y to b4.
    /// </summary>
    public static TheoryData<string, PadFacts, PadFit, string?> Pads => new()
    {
        {
            "a known pad keeps the library's entry",
            new PadFacts("Known pad", 3, 0x045e, 0x028e, 0x0114, UsualButtons, UsualAxes), PadFit.Known, null
        },
        {
            "the same pad with new firmware borrows the entry of the nearest version",
            new PadFacts("Pad", 3, 0x55aa, 0x11cc, 0x0509, UsualButtons, UsualAxes), PadFit.Sibling,
            "03000000aa550000cc11000009050000,Pad with old firmware,a:b1,b:b0,x:b3,y:b2,leftx:a0,lefty:a1,platform:Linux,"
        },
        {
            "an unknown pad of the usual kind gets the standard layout",
            new PadFacts("Clone, wired", 3, 0x1234, 0x5678, 0x0100, UsualButtons, UsualAxes), PadFit.Standard,
            "03000000341200007856000000010000,Clone  wired," + UsualLayout
        },
        {
            "extra buttons move the numbers along, and a d-pad and triggers may be buttons",
            new PadFacts("Odd pad", 5, 0x1234, 0x9999, 0x0001, [0x130, 0x131, 0x132, 0x133, 0x134, 0x135, 0x138, 0x139, 0x220, 0x221, 0x222, 0x223], [0x00, 0x01]),
            PadFit.Standard,
            "05000000341200009999000001000000,Odd pad,a:b0,b:b1,x:b3,y:b4,dpup:b8,dpdown:b9,dpleft:b10,dpright:b11,"
                + "leftx:a0,lefty:a1,lefttrigger:b6,righttrigger:b7,platform:Linux,"
        },
        {
            "a joystick whose buttons have no meaning fits nothing",
            new PadFacts("Flight stick", 3, 0x1234, 0x4321, 0x0100, [0x120, 0x121, 0x122, 0x123], [0x00, 0x01]), PadFit.Unfit, null
        },
    };

    [Theory]
    [MemberData(nameof(Pads))]
    public void APadIsUnderstoodByTheLibrarysEntryBySiblingOrByTheStandardLayout(string why, PadFacts pad, PadFit fit, string? entry)
    {
        // Even the flight stick counts as a pad here: being a pad and having a layout are separate
        // questions.
        Assert.True(pad.IsPad, why);
        Assert.Equal((fit, entry), PadLayouts.Fit(pad, Library));
    }

    [Fact]
    public void ASiblingEntryThatNamesButtonsThePadLacksGivesWayToTheStandardLayout()
    {
        // Vendor and product match the entry and the version is near, so it would be borrowed, but
        // four buttons reach only b3 and the entry asks for b8.
        var fewer = new PadFacts("Pad", 3, 0x55aa, 0x11cc, 0x0509, [0x130, 0x131, 0x133, 0x134], [0x00, 0x01]);
        string[] library = ["03000000aa550000cc11000005050000,Pad,a:b0,b:b1,x:b2,y:b3,guide:b8,leftx:a0,lefty:a1,platform:Linux,"];

        Assert.Equal(PadFit.Standard, PadLayouts.Fit(fewer, library).Fit);
    }

    /// <summary>
    /// The touchpad has the axes 0x00 and 0x01 as a stick would, so those two axes alone must not
    /// make a device a pad.
    /// </summary>
    [Fact]
    public void ATouchpadIsNoPad() =>
        Assert.False(new PadFacts("Touchpad", 0x18, 0x06cb, 0xcd7d, 0x0100, [0x110, 0x145, 0x14a], [0x00, 0x01, 0x35, 0x36]).IsPad);

    [Fact]
    public void EachPadIsTaughtOnceAndThePlayerIsToldOnceOfOneThatFitsNothing()
    {
        var taught = new List<string>();
        // The library is handed over as a function, and taught collects each entry that the fitter
        // gives out.
        var fitter = new PadFitter(() => Library, taught.Add);
        var usual = new PadFacts("Clone", 3, 0x1234, 0x5678, 0x0100, UsualButtons, UsualAxes);
        var stick = new PadFacts("Flight stick", 3, 0x1234, 0x4321, 0x0100, [0x120, 0x121], [0x00, 0x01]);

        Assert.Equal(["Flight stick"], fitter.Look([usual, stick]));
        // The same two pads again bring no new name, while Unfit still lists the stick. The last
        // check shows that the second look taught nothing either.
        Assert.Empty(fitter.Look([usual, stick]));
        Assert.Equal(["Flight stick"], fitter.Unfit);
        Assert.Equal([$"03000000341200007856000000010000,Clone,{UsualLayout}"], taught);
    }

    /// <summary>
    /// Angles grow downwards, so 90 is straight down and -70 is up. Sideways wins well past the
    /// diagonal: 55 degrees is still right and 65 is down, which puts the border between them. At
    /// 45 degrees a reach of 0.45 counts and 0.3 gives no direction.
    /// </summary>
    [Theory]
    [InlineData(0, 1, Key.PadRight)]
    [InlineData(30, 1, Key.PadRight)]
    [InlineData(55, 1, Key.PadRight)]
    [InlineData(65, 1, Key.PadDown)]
    [InlineData(90, 1, Key.PadDown)]
    [InlineData(-70, 1, Key.PadUp)]
    [InlineData(150, 1, Key.PadLeft)]
    [InlineData(45, 0.45, Key.PadRight)]
    [InlineData(45, 0.3, null)]
    public void TheStickRunsUnlessItIsPushedClearlyDownOrUp(float degreesBelowRight, float reach, Key? direction)
    {
        var angle = float.DegreesToRadians(degreesBelowRight);
        Assert.Equal(direction, Stick.Direction(reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
    }

    [Fact]
    public void AChordWithinOneFrameIsTheChordAndNeverItsLastKey()
    {
        var devices = new Devices();
        var input = new Input();
        Feed(devices, input, reading => reading.AltDown = true);
        // This reading is new and says nothing of Alt, so the chord is made from Alt being down in
        // the frame before and Enter being struck in this one.
        Feed(devices, input, reading => (reading.Strikes[(int)Key.Enter], reading.Down[(int)Key.Enter]) = (1, true));
        Assert.True(devices.FullScreenAsked);
        Assert.False(input.Pressed(Key.Enter));

        // Enter is still down but was not struck again: the chord must not be asked for twice, nor
        // may the held key now slip through to the game.
        Feed(devices, input, reading => reading.Down[(int)Key.Enter] = true);
        Assert.False(devices.FullScreenAsked || input.Pressed(Key.Enter));

        // Whole within one frame: Alt, Enter, both let go.
        var later = new Input();
        Feed(devices, later, reading => (reading.AltStruck, reading.Strikes[(int)Key.Enter]) = (true, 1));
        Assert.True(devices.FullScreenAsked);
        Assert.False(later.Pressed(Key.Enter));
    }

    [Fact]
    public void EnterAloneAndAKeyAfterAltGoToTheGame()
    {
        var devices = new Devices();
        var input = new Input();
        // A strike without Down is a key pressed and let go within the frame, and it must still
        // count as pressed.
        Feed(devices, input, reading => reading.Strikes[(int)Key.Enter] = 1);
        Assert.True(input.Pressed(Key.Enter) && !devices.FullScreenAsked);

        Feed(devices, input, reading => reading.AltDown = true);
        // Alt was down a frame earlier, yet D is no part of a chord and has to arrive.
        Feed(devices, input, reading => reading.Down[(int)Key.D] = true);
        Assert.True(input.Held(Key.D));
    }

    [Fact]
    public void ThePadUsedLastDrivesAndUnpluggingItHandsOverToTheOther()
    {
        var devices = new Devices();
        var input = new Input();
        var right = new Vector2(1, 0);
        Feed(devices, input, reading => Plug(reading, 0, right));
        Assert.True(input.Held(Key.PadRight));

        // Pad 0 has not moved since the last frame, so pad 1, which has just been pushed, takes
        // over, and the right direction is let go.
        Feed(devices, input, reading =>
        {
            Plug(reading, 0, right);
            Plug(reading, 1, -right);
        });
        Assert.Equal((true, false, 1), (input.Held(Key.PadLeft), input.Held(Key.PadRight), devices.Driving));

        // Pad 1 still drives with its stick centred. Pad 0 is held to the right all the while and
        // must not take the lead back for that.
        Feed(devices, input, reading =>
        {
            Plug(reading, 0, right);
            Plug(reading, 1, Vector2.Zero, Key.PadSouth);
        });
        Assert.Equal((false, false, true), (input.Held(Key.PadLeft), input.Held(Key.PadRight), input.Held(Key.PadSouth)));

        // Only slot 0 is plugged in this reading. With pad 1 gone, the push that pad 0 has held
        // all along counts at once.
        Feed(devices, input, reading => Plug(reading, 0, right));
        Assert.Equal((true, 0), (input.Held(Key.PadRight), devices.Driving));
    }

    /// <summary>
    /// The first text is what the key types alone, the second what it types with shift. The digit
    /// is looked for before the letter: é is a letter itself, but its key is named 2. With neither
    /// digit nor letter the first text stands, as for the full stop.
    /// </summary>
    [Theory]
    [InlineData("q", "Q", "Q")]
    [InlineData("&", "1", "1")]
    [InlineData("é", "2", "2")]
    [InlineData("ф", "Ф", "Ф")]
    [InlineData(".", ">", ".")]
    [InlineData(null, null, null)]
    public void AKeyIsNamedByItsDigitElseItsLetterElseWhatItTypes(string? first, string? second, string? printed) =>
        Assert.Equal(printed, KeyboardLayout.Printed(first, second));

    /// <summary>
    /// Makes a new reading for each frame, so whatever is still held must be stated again. Only
    /// devices and input carry anything over from one call to the next.
    /// </summary>
    private static void Feed(Devices devices, Input input, Action<DeviceReading> frame)
    {
        var reading = new DeviceReading();
        frame(reading);
        devices.Feed(input, reading);
    }

    /// <summary>
    /// Marks the slot as present and adds the buttons to those already in the reading, so a slot
    /// that is not plugged in a frame counts as unplugged.
    /// </summary>
    private static void Plug(DeviceReading reading, int slot, Vector2 stick, params Key[] buttons)
    {
        var pad = reading.Pad[slot];
        (pad.Present, pad.Stick) = (true, stick);
        pad.Buttons.AddRange(buttons);
    }
}
