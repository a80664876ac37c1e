/*
 * Turns pointer events into UiEvent callbacks and keeps the hover and press flags. The enter,
 * exit, down and up handlers update their flag before invoking listeners, so a listener already
 * sees the new state. Disabling, deactivating or turning interactable off clears both flags
 * without raising onExit or onRelease, and a later exit or up is then ignored.
 */
namespace Engine
{
    /// <summary>
    /// A clickable widget. Clicks come from the left button, pressed and released over the same button.
    /// A button that is not interactable still takes its events, so they do not reach its parents.
    /// </summary>
    public class Button : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        private bool interactableValue = true;
        /// <summary>Listeners are added by code; clones of a template start without any.</summary>
        public readonly UiEvent onClick = new();
        public readonly UiEvent onEnter = new();
        public readonly UiEvent onExit = new();
        public readonly UiEvent onPress = new();
        public readonly UiEvent onRelease = new();

        public bool isHovered { get; private set; }
        public bool isPressed { get; private set; }

        public bool interactable
        {
            get => interactableValue;
            set
            {
                interactableValue = value;
                // Turning interactable back on does not restore the flags, so a pointer already
                // resting on the button counts as hovering only after another OnPointerEnter.
                if (!value) { isHovered = false; isPressed = false; }
            }
        }

        private bool Usable => interactableValue && isActiveAndEnabled && !isMarked;

        public void OnPointerEnter(PointerEventData eventData)
        {
            if (!Usable) return;
            isHovered = true;
            onEnter.Invoke();
        }

        public void OnPointerExit(PointerEventData eventData)
        {
            // Exit pairs with an accepted enter: a button entered while unusable raises no onExit.
            if (!isHovered) return;
            isHovered = false;
            if (Usable) onExit.Invoke();
        }

        public void OnPointerDown(PointerEventData eventData)
        {
            if (!Usable || eventData.button != PointerEventData.InputButton.Left) return;
            isPressed = true;
            onPress.Invoke();
        }

        public void OnPointerUp(PointerEventData eventData)
        {
            if (!isPressed || eventData.button != PointerEventData.InputButton.Left) return;
            // The flag drops even when the button is no longer usable; only the event is withheld.
            isPressed = false;
            if (Usable) onRelease.Invoke();
        }

        public void OnPointerClick(PointerEventData eventData)
        {
            // isPressed is not consulted here, so the caller decides which press and release make
            // a click.
            if (!Usable || eventData.button != PointerEventData.InputButton.Left) return;
            onClick.Invoke();
        }

        internal override void OnActiveChanged(bool active)
        {
            if (!active) { isHovered = false; isPressed = false; }
        }

        internal override void OnEnabledChanged()
        {
            if (!enabled) { isHovered = false; isPressed = false; }
        }

        internal override void CopyFrom(Component template, CloneMap map)
        {
            interactableValue = ((Button)template).interactableValue;
        }
    }
}
