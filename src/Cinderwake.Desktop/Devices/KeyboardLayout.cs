using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cinderwake.Desktop;

/// <summary>
/// What the player's keyboard layout prints on the keys that the game names. Keys act by their place; only their names
/// follow the layout. It asks the X server, on a connection of its own, and looks again each second, since the player may
/// switch layouts while playing. Elsewhere, and without a server, it cannot tell.
/// </summary>
public sealed unsafe class KeyboardLayout : IDisposable
{
    private const long RefreshMilliseconds = 1000;

    /// <summary>X numbers a key by the system's code for it plus eight.</summary>
    private const int CodeOffset = 8;

    /// <summary>The system's codes for the keys in the places of A to Z, and of 1 to 3, on the US layout.</summary>
    private static readonly int[] Letters = [30, 48, 46, 32, 18, 33, 34, 35, 23, 36, 37, 38, 50, 49, 24, 25, 16, 19, 31, 20, 22, 47, 17, 45, 21, 44];
    private static readonly int[] Digits = [2, 3, 4];

    private static readonly (int Code, Key Key)[] Named =
    [
        .. Letters.Select((code, i) => (code + CodeOffset, Key.A + i)),
        .. Digits.Select((code, i) => (code + CodeOffset, Key.Digit1 + i)),
    ];

    private readonly string?[] labels = new string?[Enum.GetValues<Key>().Length];
    private readonly Stopwatch sinceRefresh = new();
    private readonly X? x = X.Connect();
    private readonly ulong[] keysyms = new ulong[Named.Length];

    /// <summary>The name printed on the key, or null where the layout gives none or cannot be known.</summary>
    public string? Label(Key key)
    {
        if (x is not null && (!sinceRefresh.IsRunning || sinceRefresh.ElapsedMilliseconds > RefreshMilliseconds)) Refresh(x);
        return labels[(int)key];
    }

    public void Dispose() => x?.Dispose();

    /// <summary>
    /// What a key with these two levels in the present group has printed on it: a digit if either level is one, as on the
    /// AZERTY digit row, else a letter, else whatever the first level types.
    /// </summary>
    public static string? Printed(string? first, string? second)
    {
        string?[] levels = [first, second];
        var chosen = levels.FirstOrDefault(level => level is { Length: > 0 } && char.IsDigit(level, 0))
            ?? levels.FirstOrDefault(level => level is { Length: > 0 } && char.IsLetter(level, 0))
            ?? (first is { Length: > 0 } && !char.IsWhiteSpace(first, 0) && !char.IsControl(first, 0) ? first : null);
        return chosen?.ToUpperInvariant();
    }

    private void Refresh(X server)
    {
        sinceRefresh.Restart();
        var map = server.Read();
        for (var i = 0; i < Named.Length; i++)
        {
            var (code, key) = Named[i];
            var (first, second) = map.Levels(code);
            if (first == keysyms[i]) continue;
            keysyms[i] = first;
            labels[(int)key] = Printed(X.Text(first), X.Text(second));
        }
    }

    /// <summary>The server's key symbols: for each key, its levels in each group.</summary>
    private readonly record struct Map(int Group, int FirstKey, int PerKey, ulong[] Symbols)
    {
        /// <summary>The symbols on the first two levels of a key, in the group that is in use.</summary>
        public (ulong First, ulong Second) Levels(int keycode)
        {
            var at = ((keycode - FirstKey) * PerKey) + (2 * Group);
            if (keycode < FirstKey || 2 * Group >= PerKey || at + 1 >= Symbols.Length) return (0, 0);
            return (Symbols[at], 2 * Group + 1 < PerKey ? Symbols[at + 1] : 0);
        }
    }

    /// <summary>The few calls of the X library that name keys, on a display connection of their own.</summary>
    private sealed class X : IDisposable
    {
        private const uint CoreKeyboard = 0x100;

        private readonly nint display;
        private ulong[] copy = [];
        private readonly delegate* unmanaged[Cdecl]<nint, uint, byte*, int> getState;
        private readonly delegate* unmanaged[Cdecl]<nint, int*, int*, int> keycodes;
        private readonly delegate* unmanaged[Cdecl]<nint, int, int, int*, ulong*> mapping;
        private readonly delegate* unmanaged[Cdecl]<void*, int> free;
        private readonly delegate* unmanaged[Cdecl]<nint, int> close;
        private static readonly delegate* unmanaged[Cdecl]<uint, uint> ToCharacter = CharacterLookup();

        private X(nint library, nint display)
        {
            this.display = display;
            getState = (delegate* unmanaged[Cdecl]<nint, uint, byte*, int>)NativeLibrary.GetExport(library, "XkbGetState");
            keycodes = (delegate* unmanaged[Cdecl]<nint, int*, int*, int>)NativeLibrary.GetExport(library, "XDisplayKeycodes");
            mapping = (delegate* unmanaged[Cdecl]<nint, int, int, int*, ulong*>)NativeLibrary.GetExport(library, "XGetKeyboardMapping");
            free = (delegate* unmanaged[Cdecl]<void*, int>)NativeLibrary.GetExport(library, "XFree");
            close = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay");
        }

        public static X? Connect()
        {
            if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null) return null;
            if (!NativeLibrary.TryLoad("libX11.so.6", out var library)) return null;
            if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open)) return null;
            var display = ((delegate* unmanaged[Cdecl]<byte*, nint>)open)(null);
            return display == 0 ? null : new X(library, display);
        }

        /// <summary>The symbols of every key, and the group of them that is in use.</summary>
        public Map Read()
        {
            var state = stackalloc byte[32];
            var group = getState(display, CoreKeyboard, state) == 0 ? state[0] : 0;
            int least, most, perKey;
            keycodes(display, &least, &most);
            var symbols = mapping(display, least, most - least + 1, &perKey);
            if (symbols is null) return new Map(0, least, 0, []);
            var count = (most - least + 1) * perKey;
            if (copy.Length < count) copy = new ulong[count];
            new ReadOnlySpan<ulong>(symbols, count).CopyTo(copy);
            free(symbols);
            return new Map(group, least, perKey, copy);
        }

        /// <summary>The character that a key symbol stands for, if it stands for one.</summary>
        public static string? Text(ulong symbol)
        {
            var code = ToCharacter is not null ? ToCharacter((uint)symbol)
                : symbol is >= 0x20 and <= 0xff ? (uint)symbol
                : (symbol & 0xff000000) == 0x01000000 ? (uint)(symbol & 0xffffff) : 0;
            return code is 0 or > 0x10ffff || (code is >= 0xd800 and <= 0xdfff) ? null : char.ConvertFromUtf32((int)code);
        }

        public void Dispose() => close(display);

        /// <summary>The keyboard library knows every symbol's character; without it, only Latin-1's and Unicode's are known.</summary>
        private static delegate* unmanaged[Cdecl]<uint, uint> CharacterLookup() =>
            NativeLibrary.TryLoad("libxkbcommon.so.0", out var library) && NativeLibrary.TryGetExport(library, "xkb_keysym_to_utf32", out var lookup)
                ? (delegate* unmanaged[Cdecl]<uint, uint>)lookup
                : null;
    }
}
