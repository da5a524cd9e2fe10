public sealed class AvatarsStorage : Storage<AvatarsStorage.AvatarsStorageData>
{
    public sealed class AvatarsStorageData
    {
        /// <summary>The id of the chosen avatar.</summary>
        public string UserAvatarName = "";

        public string UserName = "";
        public bool AvatarOfferShowed;
        public List<AvatarSave> AvatarSaves = [];

        public bool ContainsAvatarSave(string avatarId) => AvatarSaves.Exists(save => save.AvatarName == avatarId);

        /// <summary>Made on first look-up. An avatar that is available by then never counts as new.</summary>
        public AvatarSave GetAvatarSave(string avatarId)
        {
            if (!ContainsAvatarSave(avatarId))
            {
                bool isAvailable = AvatarsManager.IsAvatarAvailable(AvatarsManager.GetUserAvatarByID(avatarId));
                AvatarSaves.Add(new AvatarSave(avatarId) { Showed = isAvailable, PreviewShowed = isAvailable });
                Storages.Save<AvatarsStorage>();
            }

            return AvatarSaves.First(save => save.AvatarName == avatarId);
        }

        /// <summary>Whether the name or the avatar differs from what the first start stored.</summary>
        public bool IsAvatarChanged() =>
            UserName != AvatarsManager.DefaultUserName
            || AvatarsManager.GetUserAvatarByID(UserAvatarName) != AvatarsManager.GetUserDefaultAvatar();
    }

    public sealed class AvatarSave(string avatarName)
    {
        public string AvatarName = avatarName;

        /// <summary>Seen in the avatar list.</summary>
        public bool Showed;

        /// <summary>Its unlock popup was shown.</summary>
        public bool PreviewShowed;
    }
}
