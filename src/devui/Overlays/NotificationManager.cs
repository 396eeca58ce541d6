/*
 * Keeps a list of timed messages, newest first, and draws them down the right edge. The Add
 * methods size a window once through WindowFor and insert it at the front; FrameStep runs the
 * timers and drops the windows that are done. DrawGUI, called by the IMGUIScaler that Wake
 * creates, sets only the positions, anew at each draw, so that the rows close up when one goes.
 */
using System.Runtime.InteropServices;
using Vorel.Core;

namespace Vorel.Notification;

/// <summary>One box of text, with a picture to its left if it has one. Rectangles are in reference units.</summary>
public struct NotificationWindow
{
    public string message;
    public Rect rect;
    public Timer lifeTimer;
    public Texture? texture;
    public Rect textureRect;
}

/// <summary>Short messages for developers, stacked at the screen's top right until their time is up.</summary>
public sealed class NotificationManager : Behaviour
{
    private const float NotificationTabHeight = 1;
    private const int LineLength = 30;
    private const float CharacterWidth = 10, LineHeight = 20;

    private static NotificationManager? instance;

    private readonly List<NotificationWindow> notificationWindows = [];
    private IMGUIScaler scaler = null!;

    public static NotificationManager Instance => instance.Exists()
        ? instance
        : instance = SceneObject.Spawn("NotificationManager").KeepAcrossLoads().Add<NotificationManager>();

    public static void AddNotification(string message, float time) =>
        Instance.notificationWindows.Insert(0, WindowFor(message, time));

    public static void AddNotificationWithTexture(Texture texture, string? message, float time)
    {
        NotificationWindow window = WindowFor(message ?? "", time);
        // For an empty text WindowFor gives a box 300 wide and 0 high. Width 0 puts the picture
        // against the screen's edge instead, and the height reserves its row.
        if (window.message == "") window.rect = new Rect(0, 0, 0, LineHeight);
        (window.texture, window.textureRect) = (texture, new Rect(0, 0, LineHeight, LineHeight));
        Instance.notificationWindows.Insert(0, window);
    }

    protected override void Wake()
    {
        Log.Info("[NotificationManager] Initialized");
        scaler = IMGUIScaler.Create("Notification", 350, 700, DrawGUI);
        scaler.Object.KeepAcrossLoads();
    }

    protected override void FrameStep()
    {
        // The windows are structs, so a plain foreach would hand out copies. The span refers to
        // the list's own storage, so nothing may be added or removed until the loop ends.
        foreach (ref NotificationWindow window in CollectionsMarshal.AsSpan(notificationWindows))
        {
            window.lifeTimer.Update(Clock.DeltaTime);
        }

        notificationWindows.RemoveAll(window => window.lifeTimer.Done);
    }

    private static NotificationWindow WindowFor(string message, float time)
    {
        // Division rounded up: 30 characters make 1 line and 31 make 2.
        int lines = (message.Length + LineLength - 1) / LineLength;
        string text = message;
        for (int position = LineLength; position < message.Length; position += LineLength) text = text.Insert(position, "\n");
        // A single line is as wide as its text, so 12 characters take 120 units. Longer messages
        // take the full 300: 45 characters give a box of 300 by 40.
        float width = (lines == 1 ? message.Length : LineLength) * CharacterWidth;
        var box = new Rect(0, 0, width, lines * LineHeight);
        return new NotificationWindow { message = text, rect = box, lifeTimer = new Timer(time) };
    }

    private bool DrawGUI(float width, float height)
    {
        // The screen's width in reference units: 1400 pixels at a factor of 2 put the edge at 700,
        // not at the width passed in. IMGUIScaler updates the factor just before this call.
        float right = Screen.Width / scaler.scale, y = 0;
        foreach (ref NotificationWindow window in CollectionsMarshal.AsSpan(notificationWindows))
        {
            window.rect = window.rect with { Min = new Vector2(right - window.rect.Width, y) };
            if (window.message != "") Gui.Box(window.rect, window.message);
            if (window.texture is not null)
            {
                window.textureRect = window.textureRect with { Min = new Vector2(window.rect.Min.X - window.textureRect.Width, y) };
                Gui.Picture(window.textureRect, window.texture);
            }

            y += window.rect.Height + NotificationTabHeight;
        }

        return false;
    }
}
