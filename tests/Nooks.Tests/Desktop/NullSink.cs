using System.Diagnostics;

namespace Nooks.Tests.Desktop;

/// <summary>
/// A private PulseAudio server with one null sink, so the game's sound can be recorded on a
/// machine without a sound card. Clients of this process find it through PULSE_SERVER.
/// </summary>
public sealed class NullSink : IDisposable
{
    public const string SinkName = "nooks_test_sink";
    readonly string _runtimeDir = Directory.CreateTempSubdirectory("nooks-pulse-").FullName;

    public static bool ToolsInstalled => OnPath("pulseaudio") && OnPath("parec");

    public string Server => "unix:" + Path.Combine(_runtimeDir, "pulse", "native");

    public NullSink()
    {
        if (!ToolsInstalled) return;
        Run("pulseaudio", "--daemonize=yes --exit-idle-time=-1 -n " +
            $"--load=\"module-null-sink sink_name={SinkName}\" --load=\"module-native-protocol-unix auth-anonymous=1\"");
        for (var i = 0; i < 50 && !File.Exists(Path.Combine(_runtimeDir, "pulse", "native")); i++) Thread.Sleep(100);
        NativeEnvironment.Set("PULSE_SERVER", Server);
    }

    /// <summary>Starts recording the sink's monitor as mono 32-bit float samples at <paramref name="rate"/>.</summary>
    public Recording Record(int rate) => new(this, rate);

    void Run(string file, string arguments)
    {
        using var p = Process.Start(StartInfo(file, arguments))!;
        p.WaitForExit(10_000);
    }

    internal ProcessStartInfo StartInfo(string file, string arguments)
    {
        var info = new ProcessStartInfo(file, arguments) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        info.Environment["XDG_RUNTIME_DIR"] = _runtimeDir;
        info.Environment["PULSE_SERVER"] = Server;
        return info;
    }

    public void Dispose()
    {
        if (!ToolsInstalled) return;
        NativeEnvironment.Unset("PULSE_SERVER");
        Run("pulseaudio", "--kill");
        try { Directory.Delete(_runtimeDir, recursive: true); }
        catch (IOException) { }
    }

    static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, tool)));

    public sealed class Recording : IDisposable
    {
        readonly Process _parec;
        readonly MemoryStream _bytes = new();
        readonly Task _reader;
        readonly SemaphoreSlim _arrived = new(0);
        long _received;

        internal Recording(NullSink sink, int rate)
        {
            Rate = rate;
            _parec = Process.Start(sink.StartInfo("parec", $"-d {SinkName}.monitor --raw --latency-msec=20 --format=float32le --rate={rate} --channels=1"))!;
            _reader = Task.Run(Read);
            // The monitor only starts delivering once the sink runs (a client is connected) and
            // parec has connected; what is played before that would be lost.
            WaitForMore(TimeSpan.FromSeconds(10));
            lock (_bytes) _bytes.SetLength(0);
        }

        public int Rate { get; }

        /// <summary>Samples delivered so far: the sink's own clock, which runs at the rate whatever the machine's load.</summary>
        public long Samples => Interlocked.Read(ref _received) / sizeof(float);

        /// <summary>Waits for the next chunk from the sink; false if none came within <paramref name="timeout"/>.</summary>
        public bool WaitForMore(TimeSpan timeout) => _arrived.Wait(timeout);

        void Read()
        {
            var stream = _parec.StandardOutput.BaseStream;
            var chunk = new byte[16384];
            int n;
            while ((n = stream.Read(chunk, 0, chunk.Length)) > 0)
            {
                lock (_bytes) _bytes.Write(chunk, 0, n);
                Interlocked.Add(ref _received, n);
                _arrived.Release();
            }
        }

        public float[] Stop()
        {
            _parec.Kill();
            _parec.WaitForExit(5_000);
            _reader.Wait(TimeSpan.FromSeconds(5));
            byte[] raw;
            lock (_bytes) raw = _bytes.ToArray();
            var samples = new float[raw.Length / 4];
            Buffer.BlockCopy(raw, 0, samples, 0, samples.Length * 4);
            return samples;
        }

        public void Dispose()
        {
            if (!_parec.HasExited) _parec.Kill();
            _parec.Dispose();
            _arrived.Dispose();
        }
    }
}
