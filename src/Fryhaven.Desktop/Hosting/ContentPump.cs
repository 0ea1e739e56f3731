using Fryhaven.Desktop.Audio;
using Fryhaven.Desktop.Rendering;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// The content's share of each frame, after the world's step: one atlas page whose read has finished goes up to
/// the card, music asked for before its track was read starts, and once the first scene is active a low-priority
/// worker reads every page not yet read once (on a cold cache that paints them into it) and drops the pixels.
/// </summary>
internal sealed class ContentPump(Microsoft.Xna.Framework.Game game, World world, PageResidency<Texture2D> pages, IPageSource source, MonoGameAudio? audio, ILog log)
    : GameComponent(game)
{
    private bool warmingUp;

    /// <summary>Whether a page went up to the card this frame, so pictures that waited for it can now be drawn.</summary>
    public bool Uploaded { get; private set; }

    public override void Update(GameTime gameTime)
    {
        Uploaded = pages.UploadOne();
        audio?.Update();
        if (!warmingUp && world.ActiveScene is not null)
        {
            warmingUp = true;
            PageWarmUp.Start(source, pages.Resident.ToHashSet(), log);
        }
    }
}
