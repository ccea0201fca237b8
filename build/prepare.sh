# Sourced by ./play, ./test and ./dev: finds what this machine lacks, and installs it or says what to install.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
missing=()

fail() { echo "$1" >&2; exit 1; }
is_linux() { [ "$(uname)" = Linux ]; }
has() { command -v "$1" >/dev/null; }

need_command() { has "$1" || missing+=("$2"); }
need_library() { PATH="$PATH:/sbin" ldconfig -p | grep -F "$1" >/dev/null || missing+=("${@:2}"); }

need_game() {
  has dotnet || fail "Install the .NET 10 SDK (https://dotnet.microsoft.com/download) and try again."
  need_command npm npm
  is_linux || return 0
  need_library libGL.so.1 libgl1
  need_library libGLX_ libglx-mesa0 libgl1-mesa-dri
  need_library libX11.so.6 libx11-6
  need_library libXcursor.so.1 libxcursor1
  need_library libXi.so.6 libxi6
  need_library libXinerama.so.1 libxinerama1
  need_library libXrandr.so.2 libxrandr2
  # Only Japanese and Korean need this font, so it is not worth stopping for where we cannot install it.
  if can_install && [ -z "$(find /usr/share/fonts -name 'NotoSansCJK*' -print -quit 2>/dev/null)" ]; then
    missing+=(fonts-noto-cjk)
  fi
}

need_virtual_screen() {
  is_linux || return 0
  need_command xvfb-run xvfb
  need_command xauth xauth
  need_command xdotool xdotool
}

# The window's tests type Korean and Japanese through a desktop's own input method server, as players do.
need_input_method_server() {
  is_linux || return 0
  need_command fcitx5 fcitx5
  [ -e /usr/share/fcitx5/addon/hangul.conf ] || missing+=(fcitx5-hangul)
  [ -e /usr/share/fcitx5/addon/anthy.conf ] || missing+=(fcitx5-anthy)
}

can_install() { has apt-get && { [ "$(id -u)" = 0 ] || has sudo; }; }

install_missing() {
  [ ${#missing[@]} -gt 0 ] || return 0
  local advice="Install these packages (Debian's names) and try again: ${missing[*]}"
  can_install || fail "$advice"
  echo "Installing ${missing[*]}"
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  [ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
  { "${as_root[@]}" apt-get update -qq && "${as_root[@]}" apt-get install -qq -y --no-install-recommends "${missing[@]}"; } || fail "$advice"
}

# Keeps windows off the developer's own screen, and works where there is none. The screen stays as it is between one window
# and the next, as a desktop does: left to itself, it starts afresh whenever its last window closes, and turns away the
# windows that come meanwhile.
on_virtual_screen() {
  if is_linux; then xvfb-run -a -s "-screen 0 1920x1080x24 -noreset" "$@"; else "$@"; fi
}

# Into artifacts/publish/NAME. Publishing for this machine compiles the code ahead of time, which a plain build does not.
# Each step is named as it ends, since a first build takes minutes; what went wrong is shown whole.
# A second argument names what is built to the reader.
build_release() {
  local out="artifacts/publish/$(basename "$1")" what="${2:-$(basename "$1")}" log status=0
  if [ -d "$out" ]; then
    echo "Building $what..."
  else
    echo "Building $what for the first time, which takes a minute or two, more on a busy machine (later builds take seconds)..."
  fi
  log=$(mktemp)
  dotnet publish "$1" --use-current-runtime -o "$out" -v minimal -tl:off -clp:NoSummary 2>&1 | tee "$log" | name_steps \
    || status=$?
  if [ "$status" != 0 ]; then
    # Without the network NuGet names every source and project that it could not reach, which says no more than this.
    if grep -q "error NU1301" "$log"; then
      rm -f "$log"
      fail "The NuGet packages could not be fetched: the first build fetches packages and needs the network, so connect and build again."
    fi
    cat "$log" >&2
    rm -f "$log"
    fail "The build failed."
  fi
  rm -f "$log"
}

# One line for each project compiled and for the packages restored, with the seconds since the build began.
name_steps() {
  local line restored="" started=$SECONDS
  while IFS= read -r line; do
    case "$line" in
      *"Determining projects to restore"*) echo "  restoring packages" ;;
      *"Restored "* | *"up-to-date for restore"*)
        [ -n "$restored" ] || echo "  packages ready ($((SECONDS - started)) s)"
        restored=1 ;;
      *" -> "*/) echo "  $(echo "${line%% -> *}" | xargs) published ($((SECONDS - started)) s)" ;;
      *" -> "*) echo "  $(echo "${line%% -> *}" | xargs) compiled ($((SECONDS - started)) s)" ;;
    esac
  done
}
