using System;
using Engine;
using Raylib_cs;

namespace Backend
{
    /// <summary>
    /// One stereo float stream fed by the engine's mixer. With no audio device (a virtual screen, a
    /// server) it stays silent; the engine keeps the sources' time either way.
    /// </summary>
    public sealed unsafe class RaylibAudio : IDisposable
    {
        public const int SampleRate = 44100;
        /// <summary>Frames per stream buffer: about 46 ms, so a 60 fps loop refills well ahead.</summary>
        public const int BufferFrames = 2048;

        private readonly float[] buffer = new float[BufferFrames * 2];
        private AudioStream stream;
        private bool deviceOpen;

        public bool Playing { get; private set; }

        public RaylibAudio(IPlatform log)
        {
            try
            {
                Raylib.InitAudioDevice();
                deviceOpen = Raylib.IsAudioDeviceReady();
                if (!deviceOpen)
                {
                    log.Log(LogLevel.Warning, "no audio device; the game runs silent");
                    return;
                }
                Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
                stream = Raylib.LoadAudioStream(SampleRate, 32, 2);
                if (!Raylib.IsAudioStreamValid(stream))
                {
                    log.Log(LogLevel.Warning, "could not open an audio stream; the game runs silent");
                    return;
                }
                Raylib.PlayAudioStream(stream);
                Playing = true;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                log.Log(LogLevel.Warning, $"audio unavailable ({e.Message}); the game runs silent");
            }
        }

        /// <summary>Refills every buffer the device has finished with.</summary>
        public void Pump(World world)
        {
            if (!Playing) return;
            for (int guard = 0; guard < 2 && Raylib.IsAudioStreamProcessed(stream); guard++)
            {
                world.MixAudio(buffer, BufferFrames, SampleRate);
                fixed (float* p = buffer) Raylib.UpdateAudioStream(stream, p, BufferFrames);
            }
        }

        public void Dispose()
        {
            if (Playing)
            {
                Raylib.StopAudioStream(stream);
                Raylib.UnloadAudioStream(stream);
                Playing = false;
            }
            if (deviceOpen)
            {
                Raylib.CloseAudioDevice();
                deviceOpen = false;
            }
        }
    }
}
