/*
 * Compares each frame's touches with the records of the frame before and raises finger events from
 * the difference. OnFrame finds the earlier record by finger id, RaiseEvents reads it together
 * with the new phase, and only then is it refreshed and stored. A release raises a drag end or a
 * tap and then OnFingerUp, unless isHiding is set. While the events run, the touch list and the
 * getters still give the previous frame.
 */
namespace Strutnova.Game.Framework;

/// <summary>Turns raw touches into finger events. Each event starts with the finger's id and its position in pixels.</summary>
public sealed class InputManager : Behaviour
{
    public const float DRAG_THRESHOLD = 0.001f;

    /// <summary>
    /// A collider farther along the ray than this counts as missed.
    /// </summary>
    private const float RayLength = 1000;

    public static readonly TouchInfo INVALID_TOUCH = new() { fingerId = -1 };

    private List<TouchInfo> _touches = [];
    private List<TouchInfo> nextTouches = [];

    public event Action<int, Vector2>? OnFingerDown;

    public event Action<int, Vector2>? OnFingerUp;

    /// <summary>Ends with the position before the move.</summary>
    public event Action<int, Vector2, Vector2>? OnFingerDragBegin;

    /// <summary>Ends with the distance moved.</summary>
    public event Action<int, Vector2, Vector2>? OnFingerDragMove;

    public event Action<int>? OnFingerDragStand;

    public event Action<int, Vector2>? OnFingerDragEnd;

    public event Action<int, Vector2>? OnFingerTap;

    /// <summary>
    /// Hands out the working list itself. The two lists swap in every frame, so one that a caller
    /// keeps is cleared and refilled two frames later.
    /// </summary>
    public IReadOnlyList<TouchInfo> touches => _touches;

    public int touchCount => _touches.Count;

    /// <summary>Where the ray through a screen position meets the collider; the lowest float on every axis when it misses.</summary>
    public static Vector3 GetRayCastPosition(Vector2 screenPosition, Camera camera, Collider collider) =>
        collider.Raycast(camera.ScreenToRay(screenPosition), RayLength) ?? new Vector3(float.MinValue);

    public static bool RayCastOnCollider(Vector2 screenPosition, Camera camera, Collider collider) =>
        collider.Raycast(camera.ScreenToRay(screenPosition), RayLength) is not null;

    public void Init() => _touches.Clear();

    /// <summary>
    /// The index is a place in the list, not a finger id, and throws outside 0 to touchCount - 1.
    /// </summary>
    public TouchInfo GetTouch(int index) => _touches[index];

    public TouchInfo GetTouchByFinger(int fingerId)
    {
        foreach (var touch in _touches)
        {
            if (touch.fingerId == fingerId)
            {
                return touch;
            }
        }

        return INVALID_TOUCH;
    }

    public Vector2 GetCursorPos(int fingerIndex, Vector2 defaultValue) =>
        GetTouchByFinger(fingerIndex) is { fingerId: >= 0 } touch ? touch.position : defaultValue;

    protected override void OnFrame()
    {
        // The list is rebuilt from nothing, so a finger that Input.Touches no longer reports drops
        // out. One that has just ended stays listed until the next frame.
        nextTouches.Clear();
        foreach (var touch in Input.Touches)
        {
            var info = GetTouchByFinger(touch.FingerId);
            // Must come before the fields are overwritten: info.position is still last frame's,
            // which the start of a drag and the test for a tap need.
            RaiseEvents(touch, ref info);
            info.deltaPosition = touch.Delta;
            info.deltaTime = Clock.UnscaledDelta;
            info.fingerId = touch.FingerId;
            info.phase = touch.Phase;
            info.position = info.rawPosition = touch.Position;
            info.tapCount = 1;
            nextTouches.Add(info);
        }

        (_touches, nextTouches) = (nextTouches, _touches);
    }

    private void RaiseEvents(Touch touch, ref TouchInfo info)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                info.isDragging = info.isHiding = false;
                OnFingerDown?.Invoke(touch.FingerId, touch.Position);
                break;
            case TouchPhase.Moved:
                // A first move from (100, 200) to (104, 200) raises OnFingerDragBegin with the new
                // and the old position. A further one to (110, 200) raises OnFingerDragMove with a
                // distance of (6, 0).
                if (info.isDragging)
                {
                    OnFingerDragMove?.Invoke(touch.FingerId, touch.Position, touch.Delta);
                }
                else if (!info.isHiding)
                {
                    OnFingerDragBegin?.Invoke(touch.FingerId, touch.Position, info.position);
                }

                info.isDragging = true;
                break;
            case TouchPhase.Stationary when info is { isDragging: true, isHiding: false }:
                OnFingerDragStand?.Invoke(touch.FingerId);
                break;
            // A cancelled touch is released like a lifted one, so it can also count as a tap.
            case TouchPhase.Ended or TouchPhase.Canceled:
                if (!info.isHiding)
                {
                    RaiseRelease(touch, info);
                }

                info.isDragging = info.isHiding = false;
                break;
        }
    }

    private void RaiseRelease(Touch touch, TouchInfo info)
    {
        if (info.isDragging)
        {
            OnFingerDragEnd?.Invoke(touch.FingerId, touch.Position);
        }
        else if (Vector2.Distance(info.position, touch.Position) >= DRAG_THRESHOLD)
        {
            // The finger came up away from its last place without a move in between, so listeners
            // get a whole drag, begin and end, in one frame.
            OnFingerDragBegin?.Invoke(touch.FingerId, touch.Position, info.position);
            OnFingerDragEnd?.Invoke(touch.FingerId, touch.Position);
        }
        else
        {
            OnFingerTap?.Invoke(touch.FingerId, touch.Position);
        }

        OnFingerUp?.Invoke(touch.FingerId, touch.Position);
    }
}
