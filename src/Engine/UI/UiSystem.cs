/*
 * Works out what lies under the pointer and who hears about it, and settles queued layout work.
 * ProcessPointer maps the screen position into the world through the main camera's view, raycasts
 * the canvases front to back, then sends hover, press, drag and release events in that order;
 * colliders are looked up only when no widget was hit. Layout runs separately, placing canvases
 * and draining the queues that QueueRect and QueueGrid fill. The two share the cached main camera,
 * and press state is kept per button in arrays indexed 0 to 2.
 */
using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// Cameras, canvases, the layout pass and pointer events: widget events first (topmost widget, bubbling up
    /// to the first object that handles them), then the collider callbacks (OnMouse*) of world objects.
    /// </summary>
    internal sealed class UiSystem
    {
        private readonly World world;

        public UiSystem(World world)
        {
            this.world = world;
            // One event object per button is made here and reused for every event, so a handler
            // that keeps a reference will see its contents change later. The array index doubles
            // as the InputButton value.
            for (int i = 0; i < pointers.Length; i++)
                pointers[i] = new PointerEventData { button = (PointerEventData.InputButton)i };
        }

        // ---------------------------------------------------------------- cameras

        private readonly List<Camera> cameras = new(4);
        /// <summary>
        /// Raised by each change to the cameras; MainCamera compares it with mainVersion to drop
        /// its cache within a frame.
        /// </summary>
        private int camerasVersion;
        private Camera? mainCache;
        private long mainFrame = -1;
        private int mainVersion = -1;

        public void AddCamera(Camera c) { cameras.Add(c); camerasVersion++; }
        public void RemoveCamera(Camera c) { cameras.Remove(c); camerasVersion++; }
        public void CamerasChanged() => camerasVersion++;

        private static bool Usable(Camera c) => !c.isMarked && !c.isRemoved && c.isActiveAndEnabled;

        /// <summary>The main camera, looked up at most once per frame (or after cameras change).</summary>
        public Camera? MainCamera()
        {
            long frame = world.time.frameCount;
            // A null result is cached too, so a world without a main camera is not searched on
            // every call. A cached camera that stops being usable in mid-frame forces a new search
            // even though frame and version still match.
            if (frame == mainFrame && mainVersion == camerasVersion && (mainCache == null || Usable(mainCache))) return mainCache;
            mainCache = null;
            for (int i = 0; i < cameras.Count; i++)
            {
                var c = cameras[i];
                // With several usable cameras carrying the tag, the one added first wins.
                if (Usable(c) && c.gameObject.tag == Camera.MainCameraTag) { mainCache = c; break; }
            }
            mainFrame = frame;
            mainVersion = camerasVersion;
            return mainCache;
        }

        /// <summary>
        /// Without a main camera the platform's default view stands in, so layout and pointer
        /// mapping still have a rectangle to work with.
        /// </summary>
        public ViewRect CurrentView() => MainCamera()?.view ?? ViewRect.Default(world.platform);

        // ---------------------------------------------------------------- canvases and layout

        /// <summary>Canvases in draw order, back to front.</summary>
        private readonly List<Canvas> canvases = new(8);
        private bool canvasOrderDirty;
        private int sortedLayersVersion = -1;
        private readonly List<RectTransform> dirtyRects = new(64);
        private readonly List<GridLayoutGroup> dirtyGrids = new(8);

        public void AddCanvas(Canvas c) { canvases.Add(c); canvasOrderDirty = true; }
        /// <summary>
        /// Taking one out leaves the others in order, so no new sort is needed.
        /// </summary>
        public void RemoveCanvas(Canvas c) => canvases.Remove(c);
        public void CanvasOrderChanged() => canvasOrderDirty = true;
        /// <summary>
        /// Adds without looking for duplicates; Layout resets the rect's layoutQueued flag as it
        /// takes it from the queue.
        /// </summary>
        public void QueueRect(RectTransform rt) => dirtyRects.Add(rt);
        public void QueueGrid(GridLayoutGroup g) => dirtyGrids.Add(g);

        /// <summary>Canvases, sorted back to front by sorting layer, order, then creation.</summary>
        internal List<Canvas> SortedCanvases()
        {
            int layers = world.rendering.sortingLayers.version;
            // Sorting waits until someone asks for the list. A changed layer version counts as
            // dirty because LayerValue, the first sort key, may then give different results.
            if (canvasOrderDirty || layers != sortedLayersVersion)
            {
                canvasOrderDirty = false;
                sortedLayersVersion = layers;
                // Insertion sort: few canvases, stable, and no comparer allocation.
                for (int i = 1; i < canvases.Count; i++)
                {
                    var c = canvases[i];
                    int j = i - 1;
                    // Shifts canvases that draw later one place right until c fits: orders 0, 2, 1
                    // become 0, 1, 2 when the 2 moves over for the 1.
                    while (j >= 0 && DrawsAfter(canvases[j], c)) { canvases[j + 1] = canvases[j]; j--; }
                    canvases[j + 1] = c;
                }
            }
            // This is the live list, not a copy, so callers must not reorder it or hold it as a
            // snapshot.
            return canvases;
        }

        private static bool DrawsAfter(Canvas a, Canvas b)
        {
            int la = a.LayerValue(), lb = b.LayerValue();
            if (la != lb) return la > lb;
            if (a.sortingOrder != b.sortingOrder) return a.sortingOrder > b.sortingOrder;
            return a.creationOrder > b.creationOrder;
        }

        /// <summary>Keeps canvases over the view and settles every rect and grid that changed.</summary>
        public void Layout()
        {
            if (canvases.Count > 0)
            {
                var view = CurrentView();
                // Canvases are placed before the queues are drained, so anything placing them
                // queues is settled in this same call.
                for (int i = 0; i < canvases.Count; i++)
                    if (!canvases[i].isRemoved) canvases[i].Place(view);
            }
            // Grids move children, which may resize theirs; a few rounds settle any tree.
            for (int round = 0; round < 16 && (dirtyRects.Count > 0 || dirtyGrids.Count > 0); round++)
            {
                for (int i = 0; i < dirtyRects.Count; i++)
                {
                    var rt = dirtyRects[i];
                    // Reset before LayoutNow, so a rect that changes again during its own layout
                    // can be queued again. The loop reads Count afresh each time and picks up such
                    // additions in the same round.
                    rt.layoutQueued = false;
                    if (!rt.isRemoved) rt.LayoutNow();
                }
                dirtyRects.Clear();
                // Grids follow the rects; rects queued by a Reflow wait for the next round.
                // Whatever is left after 16 rounds stays queued for the next Layout call.
                for (int i = 0; i < dirtyGrids.Count; i++)
                {
                    var g = dirtyGrids[i];
                    g.queued = false;
                    g.Reflow();
                }
                dirtyGrids.Clear();
            }
        }

        // ---------------------------------------------------------------- pointer

        private enum Kind { Enter, Exit, Down, Up, Click, Drag }

        private readonly PointerEventData[] pointers = new PointerEventData[3];
        /// <summary>
        /// The objects found by Press for each button. Release compares against the click object,
        /// and drags keep going to the drag object after the pointer has left it.
        /// </summary>
        private readonly GameObject?[] pressClick = new GameObject?[3];
        private readonly GameObject?[] pressDrag = new GameObject?[3];
        /// <summary>
        /// The chain under the pointer, from the widget up to its root. UpdateHover fills hoverNext
        /// and then swaps the two lists, which avoids allocating.
        /// </summary>
        private List<GameObject> hovered = new(16);
        private List<GameObject> hoverNext = new(16);
        private Vector2 lastPointer;
        /// <summary>
        /// False until the first call, whose movement counts as zero for want of an earlier
        /// position.
        /// </summary>
        private bool hasLastPointer;
        private readonly List<Collider2D> hits = new(16);
        /// <summary>
        /// The world object last under the pointer, and the one on which button 0 went down and has
        /// not yet been released.
        /// </summary>
        private GameObject? mouseOver, mouseDown;

        public void ProcessPointer()
        {
            var input = world.input;
            var screen = input.pointer;
            var view = CurrentView();
            var w = view.ScreenToWorld(new Vector3(screen.x, screen.y, 0));
            var worldPoint = new Vector3(w.x, w.y, 0);
            var delta = hasLastPointer ? screen - lastPointer : Vector2.zero;
            lastPointer = screen;
            hasLastPointer = true;

            // Found once, before any handler runs, so hover, press and release in this call share
            // one target even if a handler moves or hides widgets.
            var hit = RaycastWidgets(worldPoint);
            for (int b = 0; b < pointers.Length; b++)
            {
                var d = pointers[b];
                d.position = screen;
                d.delta = delta;
                d.worldPosition = worldPoint;
                d.pointerEnter = hit;
            }

            // The order of the steps matters: a button flagged both down and up in one call still
            // yields Down, then Up, then Click.
            UpdateHover(hit);
            for (int b = 0; b < 3; b++)
                if (input.buttonDown[b]) Press(b, hit);
            // Held buttons send drags only when the pointer has moved on screen. Presses were
            // handled just above, so a fresh press can receive a drag in the same call.
            if (delta.x != 0 || delta.y != 0)
                for (int b = 0; b < 3; b++)
                    if (input.buttonHeld[b] && pressDrag[b] is { } dragObj)
                    {
                        pointers[b].dragging = true;
                        Execute(dragObj, Kind.Drag, pointers[b]);
                    }
            for (int b = 0; b < 3; b++)
                if (input.buttonUp[b]) Release(b, hit);

            // A widget under the pointer hides the colliders: the target becomes null, so the
            // object hovered before gets its MouseExit and no MouseDown is sent.
            WorldPointer(hit != null ? null : TopCollider(worldPoint), input);
        }

        private void Press(int b, GameObject? hit)
        {
            var d = pointers[b];
            d.ClearPress();
            d.pressPosition = d.position;
            d.rawPointerPress = hit;
            pressClick[b] = null;
            pressDrag[b] = null;
            // A press on empty space has already reset the click and drag objects, so nothing is
            // left over from an earlier press.
            if (hit == null) return;
            // Down, Click and Drag are looked up separately and may land on different objects. For
            // a child that handles only Click inside a slider, the child gets the click while the
            // slider gets the press and the drags.
            var down = FindHandler(hit, Kind.Down);
            var click = FindHandler(hit, Kind.Click);
            d.pointerPress = down ?? click;
            d.eligibleForClick = true;
            pressClick[b] = click;
            pressDrag[b] = FindHandler(hit, Kind.Drag);
            // Sent last, when the press state is complete, so the handler can read all of it. If
            // eligibleForClick is cleared during the press, Release sends no click.
            if (down != null) Execute(down, Kind.Down, d);
        }

        private void Release(int b, GameObject? hit)
        {
            var d = pointers[b];
            // Up starts from the widget that was pressed, not the one now under the pointer, so a
            // control still hears of the release after the pointer has left it. The handler is
            // searched for anew, as the one found at the press may since have been disabled.
            var raw = d.rawPointerPress;
            if (raw != null && raw.Exists())
            {
                var up = FindHandler(raw, Kind.Up);
                if (up != null) Execute(up, Kind.Up, d);
            }
            // A click needs the press and the release to resolve to the same handler, not the same
            // widget: pressing a button's label and releasing over its icon still clicks the
            // button.
            var click = pressClick[b];
            if (click != null && hit != null && d.eligibleForClick && FindHandler(hit, Kind.Click) == click)
                Execute(click, Kind.Click, d);
            // Cleared only now, because the Up and Click handlers above receive this same object.
            d.ClearPress();
            pressClick[b] = null;
            pressDrag[b] = null;
        }

        /// <summary>Enter and exit go to every object from the widget up that the pointer came onto or left.</summary>
        private void UpdateHover(GameObject? hit)
        {
            hoverNext.Clear();
            // Moving from a button's label to its icon changes only the first link of the chain,
            // so the label gets Exit, the icon gets Enter, and the button and its ancestors get
            // nothing.
            for (var t = hit?.transform; t != null; t = t.parentT) hoverNext.Add(t.gameObject);
            if (hoverNext.Count == hovered.Count)
            {
                bool same = true;
                for (int i = 0; i < hovered.Count && same; i++) same = hovered[i] == hoverNext[i];
                if (same) return;
            }
            // Hover belongs to no button, so its events borrow the data of button 0.
            var d = pointers[0];
            // Exits go out before enters, innermost object first. Objects destroyed since the last
            // call may still be listed here; Execute skips them.
            for (int i = 0; i < hovered.Count; i++)
                if (!hoverNext.Contains(hovered[i])) Execute(hovered[i], Kind.Exit, d);
            for (int i = 0; i < hoverNext.Count; i++)
                if (!hovered.Contains(hoverNext[i])) Execute(hoverNext[i], Kind.Enter, d);
            (hovered, hoverNext) = (hoverNext, hovered);
        }

        /// <summary>The topmost raycast-target widget under the point: last canvas first, last drawn first.</summary>
        private GameObject? RaycastWidgets(Vector3 worldPoint)
        {
            var list = SortedCanvases();
            for (int i = list.Count - 1; i >= 0; i--)
            {
                var c = list[i];
                if (c.isMarked || c.isRemoved || !c.isActiveAndEnabled) continue;
                var hit = RaycastTree(c.transform, worldPoint);
                if (hit != null) return hit;
            }
            return null;
        }

        /// <summary>
        /// Children are tested before their parent, last one first, since later ones draw on top.
        /// The parent's rect does not limit them, so a child sticking out of its parent can still
        /// be hit, while an inactive object rules out its whole subtree.
        /// </summary>
        private static GameObject? RaycastTree(Transform t, Vector3 worldPoint)
        {
            var go = t.gameObject;
            if (!go.activeInHierarchy) return null;
            var kids = t.children;
            for (int i = kids.Count - 1; i >= 0; i--)
            {
                var hit = RaycastTree(kids[i], worldPoint);
                if (hit != null) return hit;
            }
            // A plain Transform can pass on a hit from its children but has no rect to be hit
            // itself.
            if (t is not RectTransform rt) return null;
            var comps = go.components;
            for (int i = 0; i < comps.Count; i++)
            {
                // The first graphic that accepts raycasts settles the answer, because the test
                // uses the object's rect, which all its graphics share. An object without such a
                // graphic lets the pointer through.
                if (comps[i] is not Graphic g || !g.raycastTarget || !g.enabled || g.isMarked || g.isRemoved) continue;
                var local = rt.InverseTransformPoint(worldPoint);
                return rt.rect.Contains(new Vector2(local.x, local.y)) ? go : null;
            }
            return null;
        }

        /// <summary>
        /// Components that are not Behaviours have no enabled state, so only the removal flags
        /// count for them.
        /// </summary>
        private static bool Live(Component c) => !c.isMarked && !c.isRemoved && (c is not Behaviour b || b.isActiveAndEnabled);

        /// <summary>
        /// Drag is the default here and in Execute, so a new Kind needs its own case in both
        /// switches.
        /// </summary>
        private static bool Handles(Component c, Kind kind) => kind switch
        {
            Kind.Enter => c is IPointerEnterHandler,
            Kind.Exit => c is IPointerExitHandler,
            Kind.Down => c is IPointerDownHandler,
            Kind.Up => c is IPointerUpHandler,
            Kind.Click => c is IPointerClickHandler,
            _ => c is IPointerDragReceiver,
        };

        private static bool HasHandler(GameObject go, Kind kind)
        {
            var comps = go.components;
            for (int i = 0; i < comps.Count; i++)
                if (Handles(comps[i], kind) && Live(comps[i])) return true;
            return false;
        }

        /// <summary>The object itself or its nearest ancestor with a live handler for the event.</summary>
        private static GameObject? FindHandler(GameObject start, Kind kind)
        {
            // An object whose handlers are all disabled does not stop the search; the event goes
            // on to the next ancestor.
            for (var t = start.transform; t != null; t = t.parentT)
                if (!t.gameObject.isMarked && HasHandler(t.gameObject, kind)) return t.gameObject;
            return null;
        }

        /// <summary>Tells every live handler on the object, in component order.</summary>
        private void Execute(GameObject go, Kind kind, PointerEventData d)
        {
            // Checked at every send, since an earlier handler in the same call may have destroyed
            // the object.
            if (go.isRemoved || go.isMarked) return;
            var comps = go.components;
            for (int i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                // Tested just before each call, so a component disabled or destroyed by the
                // previous handler is skipped.
                if (!Handles(c, kind) || !Live(c)) continue;
                // A handler that throws is logged and the rest still run. With rethrowExceptions
                // set the filter does not match, and the exception leaves ProcessPointer, cutting
                // the remaining steps short.
                try
                {
                    switch (kind)
                    {
                        case Kind.Enter: ((IPointerEnterHandler)c).OnPointerEnter(d); break;
                        case Kind.Exit: ((IPointerExitHandler)c).OnPointerExit(d); break;
                        case Kind.Down: ((IPointerDownHandler)c).OnPointerDown(d); break;
                        case Kind.Up: ((IPointerUpHandler)c).OnPointerUp(d); break;
                        case Kind.Click: ((IPointerClickHandler)c).OnPointerClick(d); break;
                        default: ((IPointerDragReceiver)c).OnPointerDrag(d); break;
                    }
                }
                catch (Exception e) when (!world.rethrowExceptions) { Debug.LogException(e); }
            }
        }

        // ---------------------------------------------------------------- world colliders

        /// <summary>The collider nearest the viewer under the point: smallest z, then the latest created.</summary>
        private GameObject? TopCollider(Vector3 worldPoint)
        {
            world.physics.OverlapPointAll(new Vector2(worldPoint.x, worldPoint.y), -1, hits);
            Collider2D? best = null;
            float bestZ = 0;
            for (int i = 0; i < hits.Count; i++)
            {
                var c = hits[i];
                if (c.isMarked || c.isRemoved) continue;
                float z = c.transform.position.z;
                // For z values 0, -1, -1 with creation orders 5, 2, 7 the third wins: -1 beats 0,
                // then 7 beats 2.
                if (best == null || z < bestZ || (z == bestZ && c.creationOrder > best.creationOrder)) { best = c; bestZ = z; }
            }
            // Emptied so that the reused list does not keep destroyed colliders in memory.
            hits.Clear();
            return best?.gameObject;
        }

        private void WorldPointer(GameObject? target, InputState input)
        {
            if (mouseOver != target)
            {
                var old = mouseOver;
                // Stored before the callbacks run, so an exception escaping from one does not make
                // the next call repeat the same exit and enter.
                mouseOver = target;
                if (old != null) SendMouse(old, CallbackMask.MouseExit);
                if (target != null) SendMouse(target, CallbackMask.MouseEnter);
            }
            // Sent on every call while the pointer stays on the object, including the one that
            // sent MouseEnter.
            if (target != null) SendMouse(target, CallbackMask.MouseOver);
            if (input.buttonDown[0] && target != null)
            {
                mouseDown = target;
                SendMouse(target, CallbackMask.MouseDown);
            }
            // MouseUp goes to the object that was pressed, wherever the pointer is now, even over
            // a widget. The field is cleared first so the release is delivered only once.
            if (input.buttonUp[0] && mouseDown != null)
            {
                var down = mouseDown;
                mouseDown = null;
                SendMouse(down, CallbackMask.MouseUp);
            }
        }

        private void SendMouse(GameObject go, CallbackMask flag)
        {
            if (go.isRemoved || go.isMarked || !go.activeInHierarchy) return;
            if (go.startsPending > 0)
            {
                // Made during this frame's steps: its Starts come first.
                world.StartPending(go);
                // The Start code just run may have destroyed or deactivated the object, so the
                // test is repeated.
                if (go.isRemoved || go.isMarked || !go.activeInHierarchy) return;
            }
            var comps = go.components;
            for (int i = 0; i < comps.Count; i++)
            {
                // The callbacks mask tells which mouse methods a script takes part in, so the
                // others are passed over without a call.
                if (comps[i] is not MonoBehaviour mb || (mb.callbacks & flag) == 0 || !Live(mb)) continue;
                try
                {
                    switch (flag)
                    {
                        case CallbackMask.MouseEnter: mb.CallMouseEnter(); break;
                        case CallbackMask.MouseExit: mb.CallMouseExit(); break;
                        case CallbackMask.MouseOver: mb.CallMouseOver(); break;
                        case CallbackMask.MouseDown: mb.CallMouseDown(); break;
                        default: mb.CallMouseUp(); break;
                    }
                }
                catch (Exception e) when (!world.rethrowExceptions) { Debug.LogException(e); }
            }
        }
    }
}
