using SDL;
using static SDL.SDL3;

namespace Mantis.Desktop;

/// <summary>The system's hand over what can be tapped, and its arrow elsewhere.</summary>
sealed unsafe class PointerShape : IDisposable
{
    readonly SDL_Cursor* mHand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    readonly SDL_Cursor* mArrow = SDL_GetDefaultCursor();
    bool mIsHand;

    public void Show(bool isHand)
    {
        // A system without the shapes keeps its own pointer.
        if (isHand == mIsHand || mHand is null || mArrow is null)
            return;
        mIsHand = isHand;
        SDL_SetCursor(isHand ? mHand : mArrow);
    }

    public void Dispose()
    {
        if (mIsHand)
            SDL_SetCursor(mArrow);
        SDL_DestroyCursor(mHand);
    }
}
