using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Raylib_cs;

namespace Stumpfire.Engine;

/// <summary>Runs the engine in a real window, on real time. Opening it starts the engine and disposing of it stops it.</summary>
public sealed partial class WindowHost : Host, IDisposable
{
    private const int BytesPerMegabyte = 1024 * 1024;

    private readonly WindowView view;
    private readonly WindowInput input = new();
    private readonly LogFile log;
    private readonly Speakers? speakers;
    private readonly bool isPlacedByPlayer;
    private Sprite? icon;
    private Action? pasted;

    /// <param name="title">The window's caption.</param>
    /// <param name="dataFolder">Made if it is missing.</param>
    /// <param name="size">Null opens the window where it stood when it last closed, or else as a portrait that suits the monitor.</param>
    /// <exception cref="StartupException">The machine lacks something.</exception>
    public WindowHost(string title, string dataFolder, Vector2? size = null)
    {
        DataFolder = dataFolder;
        isPlacedByPlayer = size is null;
        // The logs are turned over only once the window is had: a start that is refused leaves the last game's log, and the
        // one before it, as they were. What is said meanwhile is written first once the file opens.
        view = new WindowView(title, size, isPlacedByPlayer ? WindowPlacement.Load(dataFolder) : null);
        try
        {
            log = new LogFile(dataFolder);
        }
        catch
        {
            view.Dispose();
            throw;
        }

        input.HearButtons();
        input.HearKeys();
        speakers = Speakers.Open();
        Device = DescribeDevice();
        FrameLoop.Start(this);
        ProcessEnd.Window = this;
    }

    /// <summary>
    /// Begins, on a thread of its own, what the window's opening would otherwise wait for: asking the display whether it can
    /// have the window, and loading OpenGL's driver. Call it first thing, before anything else speaks to the display.
    /// </summary>
    public static void PrepareAhead() => DisplayCheck.AskAhead();

    /// <inheritdoc cref="WindowView.WarmUp"/>
    public WarmUpList? WarmUp { get => view.WarmUp; set => view.WarmUp = value; }

    public override TimeProvider Clock => TimeProvider.System;
    public override string DataFolder { get; }
    public override DeviceFacts Device { get; }
    public override Vector2 ScreenSize => Vector2.Max(Vector2.One, NativeWindow.PixelSize);

    /// <summary>
    /// On X, what the game itself has put on the clipboard while it still holds it: another program's text comes only by
    /// <see cref="Paste"/>, which need not wait for it.
    /// </summary>
    public override string Clipboard
    {
        get => DesktopPeers.IsTaken ? DesktopPeers.Copied ?? "" : Raylib.GetClipboardText_() ?? "";
        set
        {
            if (DesktopPeers.IsTaken)
                DesktopPeers.Copy(value);
            else
                Raylib.SetClipboardText(value);
        }
    }

    /// <summary>Another program's text is asked for and handed over at the start of a later frame, or never if it is slow.</summary>
    public override void Paste(Action<string> then)
    {
        if (DesktopPeers.IsTaken)
            DesktopPeers.Paste(text => pasted = () => then(text));
        else
            base.Paste(then);
    }

    /// <summary>Why the window can no longer be trusted, as its display went or it was taken away, or null while it can.</summary>
    public string? Lost => DisplayErrors.IsWindowGone ? DisplayErrors.Loss : null;

    /// <summary>
    /// Turns over the data folder's logs and writes a warning into the new one, for a start that ends before the game's own
    /// window, which would otherwise say nothing there of why.
    /// </summary>
    /// <exception cref="StartupException">The data folder cannot be written to.</exception>
    public static void LogBeforeTheWindow(string dataFolder, string warning)
    {
        using var _ = new LogFile(dataFolder);
        Log.Warning(warning);
    }

    public override int NextSeed() => RandomNumberGenerator.GetInt32(int.MaxValue);

    /// <summary>Given to the window once its first picture shows, for drawing it would keep the window empty for longer.</summary>
    public void SetIcon(Sprite icon) => this.icon = icon;

    public void Dispose()
    {
        FrameLoop.Stop();
        speakers?.Dispose();
        // A window taken away has no place left to remember.
        if (isPlacedByPlayer && !DisplayErrors.IsWindowGone)
            WindowPlacement.Capture().Save(DataFolder);
        input.Stop();
        view.Dispose();
        log.Dispose();
    }

    /// <summary>
    /// On a thread of its own, while the window's thread stands still: the game closes as its close button has it, and then
    /// what the program holds beside it (<see cref="IProgramEnd.CloseAfterTheWindow"/>).
    /// </summary>
    internal void CloseInPlaceOfTheWindowThread()
    {
        Log.Warning($"The game closes, for {DisplayErrors.Loss}.");
        Quit();
        Dispose();
    }

    protected override bool OpenInBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Exception failure) when (failure is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"No browser could be started for {address}: {failure.Message}");
            return false;
        }
    }

    private static DeviceFacts DescribeDevice()
    {
        var culture = CultureInfo.CurrentUICulture;
        var region = culture.Name.Split('-').Skip(1).LastOrDefault(part => part.Length == 2);
        return new DeviceFacts(
            Model: $"{RuntimeInformation.OSArchitecture} desktop",
            RuntimeInformation.OSDescription,
            Language: culture.Name.Length == 0 ? "en" : culture.TwoLetterISOLanguageName,
            Country: region ?? "",
            (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte),
            NativeWindow.Renderer);
    }
}
