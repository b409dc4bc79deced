namespace Mantis.Game;

/// <summary>Plays the music and the sounds, and keeps the player's two switches.</summary>
public sealed class AudioManager : Manager<AudioManager>
{
    public const string SAVE_KEY_GAME_BGM = "SAVE_KEY_GAME_BGM";
    public const string SAVE_KEY_GAME_SOUND = "SAVE_KEY_GAME_SOUND";

    public readonly AudioSource mBgmAudioSource = new();
    public string mCurBgmPath = "";
    public bool mSoundEnable = true;

    bool _BGMEnable = true;

    /// <summary>Music that is switched off stands still, and goes on from there.</summary>
    public bool mBgmEnable
    {
        get => _BGMEnable;
        set => (_BGMEnable, mBgmAudioSource.Pitch) = (value, value ? 1 : 0);
    }

    public bool Init()
    {
        mBgmEnable = ReadSwitch(SAVE_KEY_GAME_BGM);
        mSoundEnable = ReadSwitch(SAVE_KEY_GAME_SOUND);
        return true;
    }

    public void Deinit() { }

    /// <summary>Stores both switches.</summary>
    public void SetMusicVoice()
    {
        PrefsEx.SetString(SAVE_KEY_GAME_BGM, mBgmEnable.ToString());
        PrefsEx.SetString(SAVE_KEY_GAME_SOUND, mSoundEnable.ToString());
    }

    public void PlayBgMusic(string? audioPath, bool loop = true, float volume = 0.5f)
    {
        if (string.IsNullOrEmpty(audioPath))
            return;
        StopBgMusic();
        mCurBgmPath = audioPath;
        LoadClip(
            audioPath,
            clip =>
            {
                if (mCurBgmPath != audioPath || mBgmAudioSource.IsPlaying)
                    return;
                if (clip is null)
                {
                    mCurBgmPath = "";
                    return;
                }
                (mBgmAudioSource.Clip, mBgmAudioSource.Volume, mBgmAudioSource.Loop) = (clip, volume, loop);
                mBgmAudioSource.Play();
            }
        );
    }

    public void StopBgMusic()
    {
        mBgmAudioSource.Stop();
        mCurBgmPath = "";
    }

    public void PauseMusic() => mBgmAudioSource.Pause();

    public void ResumePause() => mBgmAudioSource.Resume();

    /// <summary>Plays on an idle player of that sound, or on a new one, so that repeats overlap.</summary>
    /// <param name="isDuplicate">When false, a sound that has an idle player is skipped.</param>
    public void PlaySound(string? audioPath, bool isDuplicate = true, float volume = 1)
    {
        if (!mSoundEnable || string.IsNullOrEmpty(audioPath))
            return;
        var name = PlayerNameOf(audioPath);
        if (PlayersNamed(name).FirstOrDefault(player => !player.IsPlaying) is not { } idle)
            LoadClip(audioPath, AddPlayer);
        else if (isDuplicate)
            Play(idle);

        void AddPlayer(AudioClip? clip)
        {
            if (clip is null)
                return;
            var player = new AudioSource { Clip = clip }.Named(name);
            Node.Add(player);
            Play(player);
        }

        void Play(AudioSource player)
        {
            player.Volume = volume;
            player.Play();
        }
    }

    public void PlayDefaultClickSound() => PlaySound("Sound/defaultButton.mp3");

    public void StopSound(string? audioPath)
    {
        if (string.IsNullOrEmpty(audioPath) || PlayersNamed(PlayerNameOf(audioPath)).FirstOrDefault() is not { } player)
            return;
        player.Stop();
        player.Node.Destroy();
    }

    public void StopAllSound() => Node.DestroyChildren();

    public bool HasDuplicateSound(string soundName) => PlayersNamed(soundName).Any();

    protected override Node Layout() => new Node().Having(mBgmAudioSource);

    protected override void Start() => Init();

    static bool ReadSwitch(string key) => !bool.TryParse(PrefsEx.GetString(key), out var isOn) || isOn;

    static string PlayerNameOf(string audioPath) => $"Sound_{Crc32.GetCrc32(audioPath)}";

    static void LoadClip(string audioPath, Action<AudioClip?> loaded) =>
        ResourceManager.LoadResourceAsync<AudioClip>(
            audioPath,
            clip =>
            {
                if (clip is null)
                    Log.Warning($"Clip not found:{audioPath}");
                loaded(clip);
            }
        );

    IEnumerable<AudioSource> PlayersNamed(string name) =>
        Node.Children.Where(child => child.Name == name).Select(child => child.Get<AudioSource>()!);
}
