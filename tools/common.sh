# Sourced by ./play, ./test and ./playtest: makes sure that the machine has what they need.
# On Debian and its kin missing packages are installed; elsewhere they are named.

# Each entry is "Debian package:how to tell that it, or another system's equivalent, is there".
PLAY_NEEDS=(
  "libgl1:has_library libGL.so.1"
  "libglx-mesa0:has_library libGLX_"
  "libgl1-mesa-dri:has_library libGLX_"
  "libxext6:has_library libXext.so.6"
  "libfontconfig1:has_library libfontconfig.so.1"
  "fonts-quicksand:has_font Quicksand"
  "fonts-comfortaa:has_font Comfortaa"
  "fonts-noto-core:has_font NotoSans-"
  "fonts-droid-fallback:has_font DroidSansFallback"
  "fonts-noto-cjk:has_font NotoSansCJK"
)
OFFSCREEN_NEEDS=("${PLAY_NEEDS[@]}" "libegl1:has_library libEGL.so.1" "libegl-mesa0:has_library libEGL_")
TEST_NEEDS=("${OFFSCREEN_NEEDS[@]}" "xvfb:command -v Xvfb" "xdotool:command -v xdotool")

has_library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p | grep -F "$1"; }
has_font() { find /usr/share/fonts /usr/local/share/fonts ~/.local/share/fonts -iname "$1*" | grep .; }
is_debian() { command -v apt-get >/dev/null && command -v dpkg-query >/dev/null; }

is_present() {
  if is_debian; then
    [ "$(dpkg-query -W -f '${db:Status-Status}\n' "${1%%:*}" 2>/dev/null | grep -cx installed)" != 0 ]
  else
    (set +o pipefail; ${1#*:}) >/dev/null 2>&1
  fi
}

# A failure here only warns: the game itself says in one line what it cannot do without.
require() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is missing: install it and try again." >&2
    exit 1
  fi
  [ "$(uname)" = Linux ] || return 0

  local need missing=() as_root=()
  for need in "$@"; do
    is_present "$need" || missing+=("${need%%:*}")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if ! is_debian; then
    echo "Missing system packages (by their Debian names): ${missing[*]}" >&2
    return 0
  fi

  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
}

# Builds a project, in Release unless told otherwise, and speaks only when that fails.
build() {
  local output
  output=$(dotnet build "$1" --configuration "${2:-Release}" --nologo --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
