/*
 * Puts managed callbacks in front of raylib's own mouse button and key callbacks and reports
 * presses and releases to a sink. TryInstall guards the platform and turns expected exceptions
 * into a reason, while Install does the work: it finds the loaded library's file, reads function
 * addresses from its symbol table, checks them against the live image and swaps the callbacks.
 * From then on GLFW calls OnMouseButton and OnKey, which pass the event to the saved raylib
 * callback first and then to the sink. The window must exist before TryInstall is called. State is
 * static, so one sink is served at a time.
 */
using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.IO;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Backend
{
    /// <summary>
    /// Sees every press and release the window gets, not only the state raylib keeps between frames. Raylib
    /// builds GLFW in and exports none of its functions, but its Linux library keeps a full symbol table: the
    /// GLFW setters are found there, our callbacks go in front of raylib's own and call on to them. Anywhere
    /// the setters or raylib's callbacks cannot be found exactly, nothing is touched and input stays polled.
    /// </summary>
    internal static unsafe class GlfwInputHooks
    {
        /// <summary>
        /// Called from inside GLFW's callback, after raylib has handled the same event; exceptions
        /// thrown here are swallowed.
        /// </summary>
        internal interface ISink
        {
            void MouseButton(int button, bool pressed);
            void Key(int raylibKey, bool pressed);
        }

        /// <summary>
        /// GLFW has a third action, repeat, which matches neither value and so isn't reported to
        /// the sink.
        /// </summary>
        private const int GlfwRelease = 0, GlfwPress = 1;

        private static ISink? sink;
        /// <summary>
        /// Raylib's own callbacks, saved by Install. They stay set after Uninstall because the
        /// hooks still call through them.
        /// </summary>
        private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> raylibMouseButton;
        private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void> raylibKey;

        /// <summary>Puts the callbacks in; false with the reason when this platform does not allow it.</summary>
        public static bool TryInstall(ISink target, out string reason)
        {
            // The steps below rely on /proc/self/maps and on the 64-bit ELF layout.
            if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
            {
                reason = "only the 64-bit Linux library carries GLFW's symbols";
                return false;
            }
            try
            {
                return Install(target, out reason);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or ArgumentException
                                          or IndexOutOfRangeException or DllNotFoundException or EntryPointNotFoundException)
            {
                // A damaged or truncated library file shows up as a range or argument exception.
                // The steps that raise these come before the first setter call, so the window's
                // callbacks are still raylib's.
                reason = e.Message;
                return false;
            }
        }

        /// <summary>
        /// Only silences the sink: the native callbacks stay in place and keep forwarding to
        /// raylib.
        /// </summary>
        public static void Uninstall() => sink = null;

        private static bool Install(ISink target, out string reason)
        {
            if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
                || !NativeLibrary.TryGetExport(library, "GetWindowHandle", out var exported))
            {
                reason = "raylib's library was not found";
                return false;
            }
            // The full symbol table isn't part of the loaded image, so it has to be read from the
            // file on disk; the address of a known export leads to that file.
            string? file = MappedFile(exported);
            if (file == null)
            {
                reason = "raylib's library file was not found among the process's mappings";
                return false;
            }
            var symbols = ElfSymbols.Read(file, "GetWindowHandle", "InitWindow", "glfwSetMouseButtonCallback", "glfwSetKeyCallback",
                "MouseButtonCallback", "KeyCallback");
            // Six distinct names are asked for and the dictionary holds one entry per name, so six
            // entries mean that all were found and the lookups below can't fail.
            if (symbols.Count < 6)
            {
                reason = "raylib's library lacks GLFW's symbols";
                return false;
            }
            // The table must describe the loaded image: two exports land where it says.
            long imageBase = (long)exported - (long)symbols["GetWindowHandle"];
            // Symbol values are offsets from the load base. If GetWindowHandle has value 0x12000
            // and sits at 0x7f0000012000, the base is 0x7f0000000000, and InitWindow with value
            // 0x15000 must then sit at 0x7f0000015000.
            if (!NativeLibrary.TryGetExport(library, "InitWindow", out var init) || (long)init != imageBase + (long)symbols["InitWindow"])
            {
                reason = "raylib's symbol table does not match the loaded library";
                return false;
            }
            var window = (IntPtr)Raylib.GetWindowHandle();
            if (window == IntPtr.Zero)
            {
                reason = "no window";
                return false;
            }
            // Base plus symbol value gives the callable address; a wrong base would jump into
            // arbitrary code, hence the check above.
            var setMouse = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)(imageBase + (long)symbols["glfwSetMouseButtonCallback"]);
            var setKey = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)(imageBase + (long)symbols["glfwSetKeyCallback"]);
            IntPtr mouseOurs = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)&OnMouseButton;
            IntPtr keyOurs = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void>)&OnKey;

            // The setters hand back the callback they replace: it must be raylib's, or the window handle was not
            // GLFW's window after all, and everything goes back as it was.
            IntPtr mousePrevious = setMouse(window, mouseOurs);
            // A second install on the same window also ends here: the previous callback is then
            // our own, it is put back, and the sink stays as it was.
            if ((long)mousePrevious != imageBase + (long)symbols["MouseButtonCallback"])
            {
                setMouse(window, mousePrevious);
                reason = "the window's button callback is not raylib's";
                return false;
            }
            // OnMouseButton calls through this without a null check, so it must be stored before
            // GLFW next delivers an event.
            raylibMouseButton = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)mousePrevious;
            IntPtr keyPrevious = setKey(window, keyOurs);
            if ((long)keyPrevious != imageBase + (long)symbols["KeyCallback"])
            {
                // The mouse callback has already been swapped by now, so both have to be restored.
                setKey(window, keyPrevious);
                setMouse(window, mousePrevious);
                reason = "the window's key callback is not raylib's";
                return false;
            }
            raylibKey = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void>)keyPrevious;
            // Set last, so the target hears nothing unless both callbacks are in place.
            sink = target;
            reason = "";
            return true;
        }

        [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
        private static void OnMouseButton(IntPtr window, int button, int action, int mods)
        {
            // Raylib comes first and gets every action unfiltered, so its polled state is already
            // updated when the sink is told.
            raylibMouseButton(window, button, action, mods);
            // Nothing may escape into native code.
            try
            {
                if (action == GlfwPress || action == GlfwRelease) sink?.MouseButton(button, action == GlfwPress);
            }
            catch (Exception) { }
        }

        [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
        private static void OnKey(IntPtr window, int key, int scancode, int action, int mods)
        {
            // Repeats go to raylib but not to the sink, so a held key gives the sink one press and
            // one release.
            raylibKey(window, key, scancode, action, mods);
            try
            {
                if (action == GlfwPress || action == GlfwRelease) sink?.Key(key, action == GlfwPress);
            }
            catch (Exception) { }
        }

        /// <summary>The file mapped at an address of this process, from /proc/self/maps.</summary>
        private static string? MappedFile(IntPtr address)
        {
            ulong a = (ulong)(long)address;
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                int dash = line.IndexOf('-'), space = line.IndexOf(' ');
                if (dash <= 0 || space <= dash) continue;
                // A line starts like "7f00-7f80 r-xp": two hexadecimal addresses, the first
                // inclusive and the second exclusive.
                ulong from = Convert.ToUInt64(line[..dash], 16), to = Convert.ToUInt64(line[(dash + 1)..space], 16);
                if (a < from || a >= to) continue;
                int slash = line.IndexOf('/');
                // A mapping without a slash has no file behind it and gives null.
                return slash >= 0 ? line[slash..] : null;
            }
            return null;
        }

        /// <summary>Values of named symbols in a 64-bit little-endian ELF file's full symbol table.</summary>
        private static class ElfSymbols
        {
            /// <summary>
            /// Names that aren't found are simply absent from the result, so the caller has to
            /// check the count.
            /// </summary>
            public static Dictionary<string, ulong> Read(string path, params string[] names)
            {
                var found = new Dictionary<string, ulong>();
                var bytes = File.ReadAllBytes(path);
                var s = bytes.AsSpan();
                // 64 bytes is the size of the 64-bit ELF header; byte 4 being 2 means 64-bit, and
                // byte 5 being 1 means little-endian.
                if (s.Length < 64 || s[0] != 0x7F || s[1] != (byte)'E' || s[2] != (byte)'L' || s[3] != (byte)'F' || s[4] != 2 || s[5] != 1)
                    return found;
                // Offset, entry size and entry count of the section header table.
                long shoff = (long)BinaryPrimitives.ReadUInt64LittleEndian(s[0x28..]);
                int shentsize = BinaryPrimitives.ReadUInt16LittleEndian(s[0x3A..]);
                int shnum = BinaryPrimitives.ReadUInt16LittleEndian(s[0x3C..]);
                var wanted = new HashSet<string>(names);
                for (int i = 0; i < shnum; i++)
                {
                    // Offsets outside the file make Slice throw, which TryInstall turns into a
                    // failure reason.
                    var sh = s.Slice((int)(shoff + (long)i * shentsize), shentsize);
                    const uint SymbolTable = 2;
                    // A stripped library has no such section, so the result stays empty.
                    if (BinaryPrimitives.ReadUInt32LittleEndian(sh[4..]) != SymbolTable) continue;
                    long offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(sh[0x18..]);
                    long size = (long)BinaryPrimitives.ReadUInt64LittleEndian(sh[0x20..]);
                    int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(sh[0x28..]);
                    long entsize = (long)BinaryPrimitives.ReadUInt64LittleEndian(sh[0x38..]);
                    // The symbol section's link field is the index of the section that holds its
                    // names.
                    var strings = s.Slice((int)(shoff + (long)link * shentsize), shentsize);
                    long strOffset = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]);
                    // A 64-bit symbol entry takes 24 bytes; the test also rules out a zero step,
                    // which would keep the loop below from ending.
                    if (entsize < 24) continue;
                    for (long e = offset; e + 24 <= offset + size; e += entsize)
                    {
                        var sym = s.Slice((int)e, 24);
                        const int Function = 2;
                        // The low four bits hold the symbol type; the high four hold its binding.
                        if ((sym[4] & 0xF) != Function) continue;
                        int nameAt = (int)(strOffset + BinaryPrimitives.ReadUInt32LittleEndian(sym));
                        int end = s[nameAt..].IndexOf((byte)0);
                        if (end <= 0) continue;
                        string name = System.Text.Encoding.ASCII.GetString(s.Slice(nameAt, end));
                        // Local functions may share a name, and the first one wins. Install's
                        // comparison with the callback actually replaced catches a wrong pick.
                        if (wanted.Contains(name)) found.TryAdd(name, BinaryPrimitives.ReadUInt64LittleEndian(sym[8..]));
                    }
                }
                return found;
            }
        }
    }
}
